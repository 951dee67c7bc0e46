using System.Numerics;
using Wordfill.Engine.Animation;
using Wordfill.Engine.Drawing;
using Wordfill.Engine.Platform;
using Wordfill.Engine.Scenes;

namespace Wordfill.Game;

/// <summary>A picture whose see-through-ness a timeline can fade.</summary>
public class UiFadeImage : UiImage, IHasAlpha
{
    float IHasAlpha.Alpha
    {
        get => Alpha;
        set => Alpha = value;
    }
}

/// <summary>A rounded bar: a track and a fill from the left, the fill a fraction of the width.</summary>
public sealed class UiFillBar : UiElement
{
    public float FillAmount;
    public Color TrackColor = Color.FromBytes(40, 30, 70, 150);
    public Color FillColor = Color.FromBytes(110, 210, 70);
    public Color ShineColor = Color.FromBytes(180, 245, 130);

    public override void DrawOverlay(IRenderer renderer)
    {
        var r = ScreenRect;
        if (r.Width <= 0f || r.Height <= 0f)
        {
            return;
        }
        var radius = r.Height / 2f;
        renderer.DrawRect(r, Faded(TrackColor, Alpha), radius);
        var fill = Math.Clamp(FillAmount, 0f, 1f);
        if (fill <= 0f)
        {
            return;
        }
        var inset = r.Height * 0.14f;
        var width = MathF.Max((r.Width - (2f * inset)) * fill, r.Height - (2f * inset));
        var bar = new Rect(r.X + inset, r.Y + inset, width, r.Height - (2f * inset));
        renderer.DrawRect(bar, Faded(FillColor, Alpha), bar.Height / 2f);
        var shine = new Rect(bar.X + (bar.Height * 0.3f), bar.Y + (bar.Height * 0.55f), MathF.Max(bar.Width - (bar.Height * 0.6f), 0f), bar.Height * 0.22f);
        renderer.DrawRect(shine, Faded(ShineColor, Alpha * 0.8f), shine.Height / 2f);
    }
}

/// <summary>Moves an element's offset to a target at a speed in canvas units; a flight ends after one second at the latest.</summary>
public sealed class UiMover : Component
{
    public Vector2 Target;
    public float Speed;
    public bool IsMoving;
    public bool HideOnArrival;
    private float time;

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
        if (!IsMoving || GetComponent<UiElement>() is not { } e)
        {
            return;
        }
        time += DeltaTime;
        var delta = Target - e.Offset;
        var step = Speed * DeltaTime;
        if (delta.Length() <= step || time >= 1f)
        {
            e.Offset = Target;
            IsMoving = false;
            if (HideOnArrival)
            {
                GameObject.SetActive(false);
            }
            return;
        }
        e.Offset += Vector2.Normalize(delta) * step;
    }
}

/// <summary>Keeps an element breathing: its scale swings gently about one.</summary>
public sealed class UiPulse : Component
{
    public float Amount = 0.06f;
    public float Period = 2.4f;
    private float time;

    protected override void Update()
    {
        time += DeltaTime;
        var k = 1f + (Amount * MathF.Sin(time / Period * MathF.Tau));
        Transform.LocalScale = new Vector2(k);
    }
}

/// <summary>Bits of colour drawn on the interface: confetti that rains from the top, or a burst from the centre.</summary>
public sealed class UiParticles : UiElement
{
    public bool Burst;
    public int Count = 90;
    public Color[] Colours = [Color.FromBytes(255, 94, 98), Color.FromBytes(255, 201, 60), Color.FromBytes(80, 200, 120), Color.FromBytes(90, 170, 255), Color.FromBytes(200, 120, 255)];
    public bool IsPlaying { get; private set; }

    private readonly List<Bit> bits = [];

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

    public void Play()
    {
        IsPlaying = true;
        bits.Clear();
        var random = EngineServices.Random;
        for (var i = 0; i < Count; i++)
        {
            float R(float a, float b) => a + ((b - a) * random.Range(0, 10000) / 10000f);
            var bit = new Bit { Colour = Colours[random.Range(0, Colours.Length)], Wobble = R(0f, MathF.Tau) };
            if (Burst)
            {
                var angle = R(0f, MathF.Tau);
                bit.Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * R(220f, 520f);
                bit.Life = R(0.4f, 0.8f);
                bit.Size = new Vector2(R(6f, 12f));
            }
            else
            {
                bit.Position = new Vector2(R(-Size.X / 2f, Size.X / 2f), (Size.Y / 2f) + R(0f, Size.Y * 0.8f));
                bit.Velocity = new Vector2(R(-40f, 40f), -R(160f, 320f));
                bit.Life = 9f;
                bit.Size = new Vector2(R(8f, 14f), R(12f, 20f));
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
        foreach (var b in bits)
        {
            b.Age += dt;
            b.Wobble += dt * 5f;
            b.Position += (b.Velocity + new Vector2(MathF.Sin(b.Wobble) * 40f, 0f)) * dt;
            if (Burst)
            {
                b.Velocity *= MathF.Max(0f, 1f - (3f * dt));
            }
            else if (b.Position.Y < -Size.Y / 2f)
            {
                // Confetti keeps falling from the top until it is stopped.
                b.Position = b.Position with { Y = (Size.Y / 2f) + 20f };
            }
        }
        bits.RemoveAll(b => b.Age >= b.Life);
        if (bits.Count == 0)
        {
            IsPlaying = false;
        }
    }

    public override void DrawOverlay(IRenderer renderer)
    {
        if (!IsPlaying)
        {
            return;
        }
        var screen = Scene?.ScreenSize ?? new Vector2(ReferenceWidth, ReferenceHeight);
        var k = CanvasScale;
        var centre = (screen * Anchor) + (Offset * k);
        foreach (var b in bits)
        {
            var fade = Burst ? 1f - (b.Age / b.Life) : 1f;
            var squeeze = Burst ? 1f : MathF.Abs(MathF.Cos(b.Wobble * 0.7f));
            var size = new Vector2(b.Size.X * MathF.Max(squeeze, 0.25f), b.Size.Y) * k;
            var p = centre + (b.Position * k);
            renderer.DrawRect(new Rect(p.X - (size.X / 2f), p.Y - (size.Y / 2f), size.X, size.Y), Faded(b.Colour, Alpha * fade), Burst ? size.X / 2f : size.X * 0.2f);
        }
    }
}
