/*
 * Synthesises the scene's 21 sound clips and hands them out by name. Build runs the private
 * constructor, which calls one recipe method per clip, with PlaceTile run for 1 to 5; each recipe
 * layers tones and noise on its own SoundMaker, and Add files the result under the clip's own
 * name. That name has to agree in three places: the string a recipe passes to SoundMaker.Build,
 * the key its property reads, and the key in Volume. Get returns null for an unknown name, while
 * the properties throw.
 */
using Wordfill.Engine.Audio;
using static Wordfill.Game.Scene.Art.SoundMaker;

namespace Wordfill.Game.Scene.Art;

/// <summary>
/// The scene's sound clips, synthesised at start-up and named as the controller's clip fields.
/// All are short one-shots at 44.1 kHz mono, normalised to the same peak; the loudness the
/// player hears comes from the volume each is played at (<see cref="Volume"/>).
/// </summary>
public sealed class GameSounds
{
    /// <summary>
    /// Filled only during construction and keyed ordinally, so "cantDo" and "CantDo" would be two
    /// different clips. The initialiser runs before the constructor body, which is why Add can use
    /// it straight away.
    /// </summary>
    private readonly Dictionary<string, SoundClip> clips = new(StringComparer.Ordinal);

    private GameSounds()
    {
        Add(StartMenu());
        Add(LevelStart());
        Add(CantDo());
        // The loop bounds match the properties PlaceTile1 to PlaceTile5 and their Volume entries;
        // a sixth variant needs a new entry in both places.
        for (var i = 1; i <= 5; i++)
        {
            Add(PlaceTile(i));
        }
        Add(MakeBackToPrepare());
        Add(WordCompleted());
        Add(StarsEnded());
        Add(UseHint());
        // Files its clip as completedWordAudio, not to be confused with wordCompleted, which comes
        // from WordCompleted above.
        Add(LevelCompleted());
        Add(MakeCoinsCollected());
        Add(MedalEarned());
        Add(Whoosh());
        Add(Hit());
        Add(StartNextButton());
        Add(PopupIn());
        Add(PopupInSpecial());
        Add(ButtonClose());
    }

    /// <summary>The volume each clip is played at.</summary>
    public static IReadOnlyDictionary<string, float> Volume { get; } = new Dictionary<string, float>(StringComparer.Ordinal)
    {
        ["StartMenuAudio"] = 0.4f,
        ["LevelStartAudio"] = 0.4f,
        ["cantDo"] = 0.8f,
        ["PlaceTile1"] = 0.8f,
        ["PlaceTile2"] = 0.8f,
        ["PlaceTile3"] = 0.8f,
        ["PlaceTile4"] = 0.8f,
        ["PlaceTile5"] = 0.8f,
        ["BackToPrepare"] = 0.8f,
        ["wordCompleted"] = 0.2f,
        ["starsEndedAudio"] = 0.8f,
        ["UseHintClip"] = 0.7f,
        ["completedWordAudio"] = 0.21f,
        ["CoinsCollected"] = 0.7f,
        ["MedalEarnedClip"] = 0.62f,
        ["WhooshClip"] = 0.6f,
        ["HitClip"] = 0.6f,
        ["StartNextButtonClip"] = 0.8f,
        ["PopupInSound"] = 0.7f,
        ["PopupInSoundSpecial"] = 0.7f,
        ["buttonCloseAudio"] = 0.1f,
    };

    /// <summary>
    /// A live view of the dictionary's values. Dictionary promises no enumeration order, so callers
    /// should pick clips by name, not by position.
    /// </summary>
    public IReadOnlyCollection<SoundClip> All => clips.Values;

    /// <summary>
    /// These properties use the dictionary indexer, so renaming a clip in its recipe without
    /// changing the key here compiles but throws KeyNotFoundException on first access.
    /// </summary>
    public SoundClip StartMenuAudio => clips["StartMenuAudio"];
    public SoundClip LevelStartAudio => clips["LevelStartAudio"];
    public SoundClip cantDo => clips["cantDo"];
    public SoundClip PlaceTile1 => clips["PlaceTile1"];
    public SoundClip PlaceTile2 => clips["PlaceTile2"];
    public SoundClip PlaceTile3 => clips["PlaceTile3"];
    public SoundClip PlaceTile4 => clips["PlaceTile4"];
    public SoundClip PlaceTile5 => clips["PlaceTile5"];
    public SoundClip BackToPrepare => clips["BackToPrepare"];
    public SoundClip wordCompleted => clips["wordCompleted"];
    public SoundClip starsEndedAudio => clips["starsEndedAudio"];
    public SoundClip UseHintClip => clips["UseHintClip"];
    public SoundClip completedWordAudio => clips["completedWordAudio"];
    public SoundClip CoinsCollected => clips["CoinsCollected"];
    public SoundClip MedalEarnedClip => clips["MedalEarnedClip"];
    public SoundClip WhooshClip => clips["WhooshClip"];
    public SoundClip HitClip => clips["HitClip"];
    public SoundClip StartNextButtonClip => clips["StartNextButtonClip"];
    public SoundClip PopupInSound => clips["PopupInSound"];
    public SoundClip PopupInSoundSpecial => clips["PopupInSoundSpecial"];
    public SoundClip buttonCloseAudio => clips["buttonCloseAudio"];

    /// <summary>
    /// Each call synthesises the whole set again, so callers should keep the instance rather than
    /// call this per sound.
    /// </summary>
    public static GameSounds Build() => new();

    /// <summary>The clip of that exact name, or null.</summary>
    public SoundClip? Get(string? name) => name is not null && clips.TryGetValue(name, out var c) ? c : null;

    /// <summary>
    /// Dictionary.Add throws on a repeated key, so two recipes that build the same name fail at
    /// construction instead of one replacing the other.
    /// </summary>
    private void Add(SoundClip clip) => clips.Add(clip.Name, clip);

    /// <summary>
    /// The last run note starts at 7 * 0.09 = 0.63 s and ends at 1.13 s, and the chord ends at 1.35
    /// s, both inside the 1.4 s clip. The other recipes keep the same rule: start plus length stays
    /// within the length given to SoundMaker.
    /// </summary>
    private static SoundClip StartMenu()
    {
        // A bright marimba figure over a soft held chord.
        var m = new SoundMaker(1.4f);
        int[] run = [3, 7, 10, 15, 14, 10, 15, 19];
        for (var i = 0; i < run.Length; i++)
        {
            m.Tone(Note(run[i]), i * 0.09f, 0.5f, Voice.Marimba, 0.6f, decay: 0.18f);
        }
        // The steps -9, -5 and -2 lie 12 below 3, 7 and 10, the first three notes of the run, so
        // the chord is the same harmony an octave down. Its low level of 0.16 keeps it behind the
        // run's 0.6.
        foreach (var n in new[] { -9, -5, -2 })
        {
            m.Tone(Note(n), 0.05f, 1.3f, Voice.Soft, 0.16f, attack: 0.15f, decay: 0.6f);
        }
        return m.Build("StartMenuAudio");
    }

    /// <summary>
    /// Noise rising from 500 to 3500 leads into two overlapping bell notes, the second higher and a
    /// little louder. The last one ends at 0.77 s of 0.8 s.
    /// </summary>
    private static SoundClip LevelStart()
    {
        var m = new SoundMaker(0.8f);
        m.Noise(0, 0.35f, 500, 3500, 0.25f, attack: 0.2f, decay: 0.3f);
        m.Tone(Note(10), 0.22f, 0.5f, Voice.Bell, 0.5f, decay: 0.2f);
        m.Tone(Note(15), 0.32f, 0.45f, Voice.Bell, 0.6f, decay: 0.22f);
        return m.Build("LevelStartAudio");
    }

    private static SoundClip CantDo()
    {
        // Two soft low notes stepping down: "uh-uh", not an alarm.
        var m = new SoundMaker(0.32f);
        m.Tone(Note(-14), 0, 0.13f, Voice.Triangle, 0.7f, decay: 0.08f);
        // Starts at 0.13 s, exactly where the first note's length runs out, so the two notes
        // follow each other without overlapping.
        m.Tone(Note(-19), 0.13f, 0.18f, Voice.Triangle, 0.7f, decay: 0.09f);
        return m.Build("cantDo");
    }

    /// <summary>
    /// The base pitch rises 38 Hz per variant: 458 Hz for variant 1, gliding to about 284, up to
    /// 610 Hz for variant 5, gliding to about 378. The variant is also the noise seed.
    /// </summary>
    private static SoundClip PlaceTile(int variant)
    {
        // A wooden tile set down: a short knock falling in pitch with a tap of noise on top.
        var baseHz = 420f + (variant * 38f);
        var m = new SoundMaker(0.14f, seed: variant);
        m.Tone(baseHz, 0, 0.12f, Voice.Sine, 0.9f, attack: 0.001f, decay: 0.03f, glideTo: baseHz * 0.62f);
        m.Tone(baseHz * 2.4f, 0, 0.05f, Voice.Sine, 0.25f, attack: 0.001f, decay: 0.012f);
        m.Noise(0, 0.04f, 2500, 1500, 0.35f, attack: 0.0005f, decay: 0.01f);
        // Has to yield exactly "PlaceTile1" to "PlaceTile5", the keys used by the properties and
        // Volume; the invariant culture keeps the digits independent of the player's locale.
        return m.Build("PlaceTile" + variant.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The noise comes first and the falling 360 to 240 Hz knock enters at 0.08 s, halfway through
    /// it, so the slide is heard before the landing.
    /// </summary>
    private static SoundClip MakeBackToPrepare()
    {
        var m = new SoundMaker(0.22f, seed: 21);
        m.Noise(0, 0.16f, 1800, 700, 0.4f, attack: 0.03f, decay: 0.06f);
        m.Tone(360, 0.08f, 0.12f, Voice.Sine, 0.6f, attack: 0.001f, decay: 0.03f, glideTo: 240);
        return m.Build("BackToPrepare");
    }

    /// <summary>
    /// Three rising bell notes 0.07 s apart, each lasting far longer than that gap, so they ring
    /// together as a chord. The last is the loudest and longest and ends at 0.79 s.
    /// </summary>
    private static SoundClip WordCompleted()
    {
        var m = new SoundMaker(0.8f);
        m.Tone(Note(19), 0, 0.5f, Voice.Bell, 0.6f, decay: 0.18f);
        m.Tone(Note(22), 0.07f, 0.5f, Voice.Bell, 0.6f, decay: 0.18f);
        m.Tone(Note(27), 0.14f, 0.65f, Voice.Bell, 0.7f, decay: 0.25f);
        return m.Build("wordCompleted");
    }

    private static SoundClip StarsEnded()
    {
        var m = new SoundMaker(0.6f);
        // One long tone slides from step 22 down to step 3 while the quieter bells below step down
        // over its first half second.
        m.Tone(Note(22), 0, 0.5f, Voice.Triangle, 0.5f, decay: 0.2f, glideTo: Note(3));
        int[] fall = [27, 22, 19, 15];
        for (var i = 0; i < fall.Length; i++)
        {
            m.Tone(Note(fall[i]), i * 0.06f, 0.25f, Voice.Bell, 0.3f, decay: 0.08f);
        }
        return m.Build("starsEndedAudio");
    }

    private static SoundClip UseHint()
    {
        // A quick upward sparkle.
        var m = new SoundMaker(0.75f, seed: 5);
        int[] up = [15, 19, 22, 27, 31, 34];
        for (var i = 0; i < up.Length; i++)
        {
            m.Tone(Note(up[i]), i * 0.045f, 0.4f, Voice.Bell, 0.4f, decay: 0.12f);
        }
        // Noise with a slow attack of 0.1 s swells in under the notes instead of clicking at its
        // start.
        m.Noise(0.05f, 0.5f, 6000, 9000, 0.12f, attack: 0.1f, decay: 0.2f, q: 2f);
        return m.Build("UseHintClip");
    }

    private static SoundClip LevelCompleted()
    {
        // A short brass call and a held major chord with a bell on top.
        var m = new SoundMaker(1.6f);
        m.Tone(Note(3), 0, 0.16f, Voice.Brass, 0.5f, attack: 0.02f, decay: 0.3f);
        m.Tone(Note(7), 0.14f, 0.16f, Voice.Brass, 0.5f, attack: 0.02f, decay: 0.3f);
        m.Tone(Note(10), 0.28f, 0.16f, Voice.Brass, 0.5f, attack: 0.02f, decay: 0.3f);
        // The gaps of 4, 3 and 5 steps make a major chord. It repeats the three notes of the call
        // and adds 15, the octave of 3, and it starts at 0.44 s, just as the last call note ends
        // at 0.28 + 0.16.
        foreach (var n in new[] { 3, 7, 10, 15 })
        {
            m.Tone(Note(n), 0.44f, 1.1f, Voice.Brass, 0.35f, attack: 0.03f, decay: 0.5f);
        }
        m.Tone(Note(27), 0.44f, 1f, Voice.Bell, 0.3f, decay: 0.35f);
        return m.Build("completedWordAudio");
    }

    /// <summary>
    /// Two bell notes with a very short attack; the second is five steps higher, louder and longer,
    /// so the sound ends on a rise.
    /// </summary>
    private static SoundClip MakeCoinsCollected()
    {
        var m = new SoundMaker(0.5f);
        m.Tone(Note(14), 0, 0.2f, Voice.Bell, 0.5f, attack: 0.001f, decay: 0.06f);
        m.Tone(Note(19), 0.07f, 0.4f, Voice.Bell, 0.6f, attack: 0.001f, decay: 0.14f);
        return m.Build("CoinsCollected");
    }

    private static SoundClip MedalEarned()
    {
        var m = new SoundMaker(1.1f);
        // Pairs of note and start time. The 0.05 s stagger rolls the chord, and the last note ends
        // at 0.15 + 0.95 = 1.1 s, exactly the clip length, so a later start needs a longer clip.
        foreach (var (n, at) in new[] { (15, 0f), (19, 0.05f), (22, 0.1f), (27, 0.15f) })
        {
            m.Tone(Note(n), at, 0.95f, Voice.Bell, 0.45f, decay: 0.35f);
        }
        m.Noise(0.1f, 0.8f, 7000, 10000, 0.08f, attack: 0.2f, decay: 0.3f, q: 2f);
        return m.Build("MedalEarnedClip");
    }

    /// <summary>
    /// Noise alone; the long 0.18 s attack makes it swell and pass rather than strike, and it fills
    /// the whole clip.
    /// </summary>
    private static SoundClip Whoosh()
    {
        var m = new SoundMaker(0.45f, seed: 3);
        m.Noise(0, 0.45f, 300, 2400, 0.8f, attack: 0.18f, decay: 0.12f, q: 0.9f);
        return m.Build("WhooshClip");
    }

    /// <summary>
    /// The weight comes from a sine dropping from 130 to 55 Hz, the impact from a short noise burst
    /// with an almost instant attack.
    /// </summary>
    private static SoundClip Hit()
    {
        var m = new SoundMaker(0.35f, seed: 9);
        m.Tone(130, 0, 0.3f, Voice.Sine, 1f, attack: 0.001f, decay: 0.08f, glideTo: 55);
        m.Noise(0, 0.12f, 900, 300, 0.6f, attack: 0.0005f, decay: 0.03f, q: 0.8f);
        return m.Build("HitClip");
    }

    private static SoundClip StartNextButton()
    {
        var m = new SoundMaker(0.28f);
        m.Tone(Note(10), 0, 0.12f, Voice.Marimba, 0.6f, decay: 0.06f);
        m.Tone(Note(15), 0.08f, 0.2f, Voice.Marimba, 0.7f, decay: 0.08f);
        return m.Build("StartNextButtonClip");
    }

    private static SoundClip PopupIn()
    {
        var m = new SoundMaker(0.25f);
        m.Tone(330, 0, 0.22f, Voice.Sine, 0.8f, attack: 0.005f, decay: 0.08f, glideTo: 760);
        return m.Build("PopupInSound");
    }

    /// <summary>
    /// Opens with the same 330 to 760 Hz glide as PopupIn and adds two bells from 0.15 s, so a
    /// change to the shared glide should be made in both.
    /// </summary>
    private static SoundClip PopupInSpecial()
    {
        var m = new SoundMaker(0.7f);
        m.Tone(330, 0, 0.22f, Voice.Sine, 0.7f, attack: 0.005f, decay: 0.08f, glideTo: 760);
        m.Tone(Note(22), 0.15f, 0.5f, Voice.Bell, 0.45f, decay: 0.15f);
        m.Tone(Note(27), 0.23f, 0.45f, Voice.Bell, 0.45f, decay: 0.15f);
        return m.Build("PopupInSoundSpecial");
    }

    private static SoundClip ButtonClose()
    {
        var m = new SoundMaker(0.08f, seed: 2);
        m.Tone(1100, 0, 0.07f, Voice.Sine, 0.8f, attack: 0.0008f, decay: 0.018f, glideTo: 800);
        m.Noise(0, 0.02f, 4000, 3000, 0.3f, attack: 0.0003f, decay: 0.004f);
        return m.Build("buttonCloseAudio");
    }
}
