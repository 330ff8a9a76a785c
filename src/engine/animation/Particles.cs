using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zuvor.Engine;

/// <summary>Throws sprites, or confetti if it has none, from anywhere in its node's rectangle.</summary>
public sealed class Particles : Graphic
{
    private const int Most = 600;

    private readonly List<Particle> particles = [];
    private float streamLeft, owed;

    public List<Sprite> Sprites { get; set; } = [];

    /// <summary>Each particle is tinted by one of these.</summary>
    public List<Color> Colors { get; set; } = [];

    /// <summary>How many come at once when it plays.</summary>
    public int Burst { get; set; }

    /// <summary>How many more come each second.</summary>
    public float Rate { get; set; }

    /// <summary>Seconds for which the stream lasts; 0 is for ever.</summary>
    public float Duration { get; set; }

    /// <summary>Plays whenever its node is switched on.</summary>
    public bool AutoPlay { get; set; } = true;

    public float Life { get; set; } = 1;

    public float Speed { get; set; } = 200;

    /// <summary>Degrees anticlockwise from the right.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>The width of the fan around the direction, in degrees.</summary>
    public float Spread { get; set; } = 360;

    /// <summary>Downwards, in units a second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly the air slows them; about 2 is paper.</summary>
    public float Drag { get; set; }

    public float ParticleSize { get; set; } = 16;

    /// <summary>The share of its size that a particle ends with.</summary>
    public float EndScale { get; set; } = 1;

    /// <summary>Degrees anticlockwise.</summary>
    public float StartRotation { get; set; }

    /// <summary>The fastest that one turns, either way, in degrees a second.</summary>
    public float Tumble { get; set; }

    /// <summary>The share by which life, speed and size may fall short.</summary>
    public float Variety { get; set; } = 0.5f;

    /// <summary>Particles stay behind in the scene when the node moves on.</summary>
    public bool Trails { get; set; }

    public int Count => particles.Count;

    public bool IsPlaying => Count > 0 || streamLeft > 0;

    /// <summary>For an endless stream that is only decoration: it holds still while the screen is idle, those in the air too.</summary>
    public bool RestsWhenIdle { get; set; }

    private bool IsResting => RestsWhenIdle && App.Input.LetsRest(Node);

    public void Play()
    {
        streamLeft = Rate <= 0 ? 0 : Duration > 0 ? Duration : float.PositiveInfinity;
        Emit(Burst);
    }

    /// <summary>Ends the stream; those in the air live out their lives.</summary>
    public void Stop() => streamLeft = 0;

    public void Emit(int count)
    {
        for (int i = 0; i < count && Count < Most; i++)
        {
            var place = Node.Rect.At(new Vector2(Chance(), Chance()));
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction + Spread * (Chance() - 0.5f)));
            particles.Add(new Particle(OneOf(Sprites, null!), OneOf(Colors, Color.White), Varied(Life), Varied(ParticleSize), Tumble * (2 * Chance() - 1))
            {
                Place = Trails ? Node.ToWorld(place) : place,
                Velocity = Vector2.TransformNormal(new Vector2(cos, sin) * Varied(Speed), Trails ? Node.WorldMatrix : Matrix3x2.Identity),
            });
        }
    }

    protected override void OnEnabled()
    {
        if (AutoPlay)
            Play();
    }

    protected override void OnDisabled()
    {
        Stop();
        particles.Clear();
    }

    protected internal override void OnAnimate()
    {
        float delta = App.Delta;
        if (IsResting)
            return;
        if (Count > 0)
            App.Invalidate();
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += delta;
            particle.Velocity = (particle.Velocity - new Vector2(0, Gravity * delta)) * MathF.Exp(-Drag * delta);
            particle.Place += particle.Velocity * delta;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Life);
        owed += Rate * Math.Min(delta, streamLeft);
        streamLeft = Math.Max(0, streamLeft - delta);
        Emit((int)owed);
        owed %= 1;
    }

    protected internal override void Draw(Painter painter)
    {
        var canvas = painter.Canvas;
        foreach (var particle in particles)
        {
            var place = Trails ? Node.ToLocal(particle.Place) : particle.Place;
            float spent = particle.Age / particle.Life, scale = float.Lerp(1, EndScale, spent) * particle.Size / ParticleSize;
            var tint = Color * particle.Tint * (Color.White with { A = Math.Min(1, Math.Min(particle.Age * 20, (1 - spent) * 3)) });
            canvas.Save();
            canvas.Translate(place.X, -place.Y);
            canvas.RotateDegrees(-StartRotation - particle.Turning * particle.Age);

            // Scaled on the canvas, so that a sprite is rasterised at one size only. Confetti flutters edge-on and back.
            canvas.Scale(scale, particle.Sprite == null ? scale * MathF.Cos(particle.Age * 9 + particle.Turning) : scale);
            var square = SKRect.Create(-ParticleSize / 2, -ParticleSize / 2, ParticleSize, ParticleSize);
            if (particle.Sprite is { } sprite)
                sprite.Draw(painter, square.AspectFit(new SKSize(sprite.Size.X, sprite.Size.Y)), tint);
            else
                canvas.DrawRect(SKRect.Inflate(square, 0, -ParticleSize / 5), painter.Brush(tint));
            canvas.Restore();
        }
    }

    private float Chance() => App.Host.Random.NextSingle();

    private float Varied(float most) => most * (1 - Variety * Chance());

    private T OneOf<T>(List<T> choices, T otherwise) => choices.Count == 0 ? otherwise : choices[(int)(Chance() * choices.Count)];

    private record struct Particle(Sprite? Sprite, Color Tint, float Life, float Size, float Turning)
    {
        public Vector2 Place, Velocity;
        public float Age;
    }
}
