/*
 * Draws and animates decoration for the interface and supplies the helpers that build its elements
 * in canvas units. RoundedPanel and UiParticles turn local rectangles into screen rectangles
 * through the draw context and pass them to the renderer. UiMover, UiPulse and UiParticles advance
 * by DeltaTime in Update; the mover waits for StartMoving and the particles for Play, while the
 * pulse needs no start. With UiKit, At or Full first creates a placed element, then Picture, Panel
 * or Words adds a graphic to it; Pressable does both and adds the button.
 */
using System.Numerics;
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Platform;
using Wordfill.Engine.Scenes;
using Wordfill.Engine.Text;
using Wordfill.Engine.UI;

namespace Wordfill.Game;

/// <summary>A soft panel: a rectangle of one colour with rounded corners.</summary>
public sealed class RoundedPanel : Graphic
{
    /// <summary>Corner radius in canvas units.</summary>
    public float CornerRadius = 24f;

    protected override bool DrawsInsideRect => true;

    protected override void Draw(in UiDrawContext context)
    {
        var color = Color.WithAlpha(Color.A * context.Alpha);
        if (color.A <= 0f)
        {
            return;
        }
        var screen = context.ToScreen(context.Local);
        // The radius grows with the canvas and the element's vertical scale but stops at half the
        // shorter side, so opposite corners cannot overlap: at scale 1, a radius of 24 on a box
        // 100 by 30 becomes 15.
        var radius = MathF.Min(CornerRadius * context.ScaleFactor * context.Map.Scale.Y, MathF.Min(screen.Width, screen.Height) / 2f);
        context.Renderer.DrawRect(screen, color, radius);
    }
}

/// <summary>Moves an element's anchored position to a target at a speed in canvas units; a flight ends after one second at the latest.</summary>
public sealed class UiMover : Component
{
    public Vector2 Target;
    /// <summary>
    /// Canvas units per second. At zero the element stands still until the one-second limit puts it
    /// on the target.
    /// </summary>
    public float Speed;
    public bool IsMoving;
    public bool HideOnArrival;
    private float time;

    /// <summary>
    /// A call during a flight redirects it from where the element stands and restarts the
    /// one-second limit. The object is not activated here, so the caller has to show one that an
    /// earlier arrival hid.
    /// </summary>
    public void StartMoving(Vector2 target, float speed, bool hideOnArrival)
    {
        Target = target;
        Speed = speed;
        HideOnArrival = hideOnArrival;
        time = 0f;
        IsMoving = true;
    }

    protected override void Update()
    {
        if (!IsMoving || GetComponent<RectTransform>() is not { } rect)
        {
            return;
        }
        time += DeltaTime;
        var delta = Target - rect.AnchoredPosition;
        var step = Speed * DeltaTime;
        // Landing as soon as the rest fits into this frame's step prevents overshooting, and a
        // zero distance never reaches Normalize, which would give NaN. At speed 600 and a frame of
        // 0.016 s the step is 9.6, so 9 remaining units snap to the target. After one second the
        // element jumps there from any distance.
        if (delta.Length() <= step || time >= 1f)
        {
            rect.AnchoredPosition = Target;
            IsMoving = false;
            if (HideOnArrival)
            {
                GameObject.SetActive(false);
            }
            return;
        }
        rect.AnchoredPosition += Vector2.Normalize(delta) * step;
    }
}

/// <summary>Keeps an element breathing: its scale swings gently about one.</summary>
public sealed class UiPulse : Component
{
    public float Amount = 0.06f;
    /// <summary>
    /// Seconds for one full swing; it is a divisor, so it must not be zero.
    /// </summary>
    public float Period = 2.4f;
    private float time;

    protected override void Update()
    {
        time += DeltaTime;
        // Replaces the scale on both axes, so a scale set elsewhere is lost. With the defaults,
        // 0.6 s is a quarter swing and gives 1.06; the low point is 0.94.
        Transform.LocalScale = new Vector2(1f + (Amount * MathF.Sin(time / Period * MathF.Tau)));
    }
}

/// <summary>Bits of colour on the interface: confetti raining over the element's rectangle, or a burst from its centre.</summary>
public sealed class UiParticles : Graphic
{
    /// <summary>
    /// Play, Update and Draw all read this, so set it before Play and leave it alone while bits are
    /// alive.
    /// </summary>
    public bool Burst;
    public int Count = 90;
    /// <summary>
    /// Needs at least one entry, because Play picks an index from it for each bit.
    /// </summary>
    public Color[] Colours = [Color.FromBytes(255, 94, 98), Color.FromBytes(255, 201, 60), Color.FromBytes(80, 200, 120), Color.FromBytes(90, 170, 255), Color.FromBytes(200, 120, 255)];

    public bool IsPlaying { get; private set; }

    private readonly List<Bit> bits = [];

    /// <summary>
    /// Position is measured from the centre of the rectangle with y upwards; Wobble is a phase in
    /// radians that drives both the sway and the apparent turning.
    /// </summary>
    private sealed class Bit
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public Vector2 Size;
        public float Age;
        public float Life;
        public float Wobble;
        public Color Colour;
    }

    public UiParticles() => RaycastTarget = false;

    /// <summary>
    /// Starting again drops the bits of the run before. The rectangle's size is read only here for
    /// placing them, with the reference screen as fallback.
    /// </summary>
    public void Play()
    {
        IsPlaying = true;
        bits.Clear();
        var random = EngineServices.Random;
        var size = RectTransform?.Rect.Size ?? new Vector2(540f, 960f);
        for (var i = 0; i < Count; i++)
        {
            var bit = new Bit { Colour = Colours[random.Range(0, Colours.Length)], Wobble = random.Range(0f, MathF.Tau) };
            if (Burst)
            {
                // Position keeps its default of zero, so every bit leaves from the centre in a
                // random direction.
                var angle = random.Range(0f, MathF.Tau);
                bit.Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * random.Range(220f, 520f);
                bit.Life = random.Range(0.4f, 0.8f);
                bit.Size = new Vector2(random.Range(6f, 12f));
            }
            else
            {
                // Pieces start between the top edge and 0.8 of the height above it, so they come
                // into view one after another: for a height of 960, y lies between 480 and 1248.
                bit.Position = new Vector2(random.Range(-size.X / 2f, size.X / 2f), (size.Y / 2f) + random.Range(0f, size.Y * 0.8f));
                bit.Velocity = new Vector2(random.Range(-40f, 40f), -random.Range(160f, 320f));
                // Age ends a piece after thirty seconds wherever it is, so confetti runs out even
                // without Stop.
                bit.Life = 30f;
                bit.Size = new Vector2(random.Range(8f, 14f), random.Range(12f, 20f));
            }
            bits.Add(bit);
        }
    }

    public void Stop()
    {
        IsPlaying = false;
        bits.Clear();
    }

    protected override void Update()
    {
        if (!IsPlaying)
        {
            return;
        }
        var dt = DeltaTime;
        var half = (RectTransform?.Rect.Size.Y ?? 960f) / 2f;
        foreach (var b in bits)
        {
            b.Age += dt;
            b.Wobble += dt * 5f;
            // The sway adds up to 40 units per second sideways to the bit's own velocity without
            // changing that velocity.
            b.Position += (b.Velocity + new Vector2(MathF.Sin(b.Wobble) * 40f, 0f)) * dt;
            if (Burst)
            {
                // Drag: a frame of 0.1 s keeps 0.7 of the speed. The floor at zero stops a frame
                // longer than a third of a second from reversing the flight.
                b.Velocity *= MathF.Max(0f, 1f - (3f * dt));
            }
            else if (b.Position.Y < -half - 20f)
            {
                // Confetti keeps falling from the top until it is stopped.
                b.Position = b.Position with { Y = half + 20f };
            }
        }
        // Removal waits until the loop is over, since changing the list inside the foreach would
        // throw.
        bits.RemoveAll(b => b.Age >= b.Life);
        if (bits.Count == 0)
        {
            IsPlaying = false;
        }
    }

    protected override void Draw(in UiDrawContext context)
    {
        if (!IsPlaying)
        {
            return;
        }
        var centre = context.Local.Center;
        foreach (var b in bits)
        {
            // A burst bit fades evenly over its life: at age 0.2 of 0.8 it keeps 0.75 of its
            // alpha.
            var fade = Burst ? 1f - (b.Age / b.Life) : 1f;
            // Narrowing the width with the phase makes confetti seem to turn; the floor of a
            // quarter keeps a piece 12 wide at least 3 wide, so it does not vanish edge-on.
            var squeeze = Burst ? 1f : MathF.Max(MathF.Abs(MathF.Cos(b.Wobble * 0.7f)), 0.25f);
            var size = new Vector2(b.Size.X * squeeze, b.Size.Y);
            var p = centre + b.Position;
            var screen = context.ToScreen(new Rect(p.X - (size.X / 2f), p.Y - (size.Y / 2f), size.X, size.Y));
            var colour = b.Colour.WithAlpha(b.Colour.A * Color.A * context.Alpha * fade);
            // Burst bits are created square, so half the width as radius makes them round.
            context.Renderer.DrawRect(screen, colour, Burst ? screen.Width / 2f : screen.Width * 0.2f);
        }
    }
}

/// <summary>Building blocks of the interface, in canvas units of the reference screen.</summary>
internal static class UiKit
{
    public static readonly Vector2 Middle = new(0.5f);

    /// <summary>An element at an anchor of its parent, placed by its centre.</summary>
    public static RectTransform At(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size) =>
        UiFactory.CreateElement(parent, name, new RectGeometry(anchor, anchor, Middle, position, size));

    /// <summary>An element in the middle of its parent.</summary>
    public static RectTransform At(GameObject parent, string name, Vector2 position, Vector2 size) => At(parent, name, Middle, position, size);

    public static RectTransform Full(GameObject parent, string name) => UiFactory.CreateElement(parent, name, RectGeometry.Stretch());

    public static Image Picture(RectTransform element, Sprite? sprite, Color? color = null, bool takesPointer = false, bool sliced = false) =>
        element.Add(new Image { Sprite = sprite, Color = color ?? Color.White, RaycastTarget = takesPointer, Type = sliced ? ImageType.Sliced : ImageType.Simple });

    public static RoundedPanel Panel(RectTransform element, Color color, float radius, bool takesPointer = false) =>
        element.Add(new RoundedPanel { Color = color, CornerRadius = radius, RaycastTarget = takesPointer });

    /// <summary>A line of text that shrinks to fit its box, down to a third of its size.</summary>
    public static Label Words(RectTransform element, float size, Color? color = null, HorizontalAlignment align = HorizontalAlignment.Center, bool wrap = false) =>
        element.Add(new Label
        {
            FontSize = size,
            AutoSize = true,
            MinFontSize = size / 3f,
            MaxFontSize = size,
            Color = color ?? Color.White,
            HorizontalAlignment = align,
            VerticalAlignment = VerticalAlignment.Middle,
            Wrap = wrap,
            RaycastTarget = false,
        });

    /// <summary>A picture that clicks.</summary>
    public static Button Pressable(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Sprite? sprite, out Image image)
    {
        var element = At(parent, name, anchor, position, size);
        // The picture takes the pointer so that the button has a surface to be pressed on; it is
        // also handed out for the caller to restyle.
        image = Picture(element, sprite, takesPointer: true);
        return element.Add(new Button());
    }
}
