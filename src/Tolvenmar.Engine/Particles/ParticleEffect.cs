using System.Numerics;

namespace Tolvenmar.Engine;

/// <summary>How the particles of an effect appear, fly and fade, shared by all its emitters.</summary>
/// <remarks>A particle is a function of its number and its age, so none is simulated while nobody sees it.</remarks>
public sealed class ParticleEffect
{
    private const int MaxCapacity = 4096;

    private readonly Sprite _sprite;

    private ParticleEffect(string path)
    {
        var file = ContentFiles.ReadJson<ParticleFile>(path);
        var capacity = file.Burst + MathF.Ceiling(file.Rate * file.Life.To);
        var fault = file switch
        {
            { Life: var life } when life.From <= 0 || life.To < life.From => "the life must be a rising range above 0",
            { Burst: < 0 } or { Rate: < 0 } or { Drag: < 0 } => "the burst, rate and drag cannot be negative",
            { Colors: [] } => "it has no colour",
            _ when capacity is < 1 or > MaxCapacity => $"it must show 1 to {MaxCapacity} particles at a time",
            _ => null,
        };

        Settings = fault is null ? file : throw new ContentException(path, fault);
        _sprite = Sprites.Find(file.Sprite) ??
            throw new ContentException(path, $"there is no sprite named {file.Sprite}");
        Capacity = (int)capacity + 1;

        var (flight, fall) = Travel(file.Life.To);
        Reach = file.X.Reach + file.Y.Reach + Math.Abs(file.Radius) + Math.Abs(fall) +
            (file.Speed.Reach * flight * Math.Max(1, Math.Abs(file.Squash))) +
            (_sprite.Size.Length() * file.Size.Reach * Math.Max(1, file.Growth));
    }

    internal ParticleFile Settings { get; }

    /// <summary>The most particles that live at one time.</summary>
    internal int Capacity { get; }

    /// <summary>How far from its origin a particle can be seen.</summary>
    internal float Reach { get; }

    /// <summary>Loads an effect by its path in the art folder without the ending, once per run.</summary>
    /// <exception cref="ContentException">The file is missing or damaged.</exception>
    public static ParticleEffect Load(string name) =>
        ContentFiles.Cached($"art/{name}.particles.json", static path => new ParticleEffect(path));

    /// <summary>Draws one particle, if it is still alive at that age.</summary>
    internal void Draw(DrawList list, in Matrix3x2 toScreen, uint number, float age, Vector2 origin)
    {
        var file = Settings;
        var dice = new Dice(number);
        var progress = age / file.Life.At(dice.Roll());
        if (progress >= 1)
        {
            return;
        }

        var direction = file.Direction.At(dice.Roll());
        var (sin, cos) = float.SinCos(float.DegreesToRadians(direction));
        var speed = file.Speed.At(dice.Roll());
        var (flight, fall) = Travel(age);
        var position = origin + new Vector2(file.X.At(dice.Roll()), file.Y.At(dice.Roll()) - fall) +
            (new Vector2(cos, sin) * file.Radius) + (new Vector2(cos, sin * file.Squash) * speed * flight);

        var heading = speed < 0 ? direction + 180 : direction;
        var angle = (file.Aligned ? heading : dice.Roll() * 360) + (file.Spin.At(dice.Roll()) * age);
        var size = file.Size.At(dice.Roll()) * float.Lerp(1, file.Growth, progress);
        var placement = Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(float.DegreesToRadians(angle));
        placement.Translation = position;

        var fade = progress < file.FadeIn ? progress / file.FadeIn : 1;
        var alpha = file.Alpha * Math.Min(fade, 2 * (1 - progress));
        var color = file.Colors[(int)(dice.Roll() * file.Colors.Length)] with { A = alpha };
        list.Add(_sprite, placement * toScreen, color, file.Additive ? Blend.Additive : Blend.Normal);
    }

    /// <summary>The distance flown per unit of starting speed, and the distance fallen, against the drag.</summary>
    private (float Flight, float Fall) Travel(float age)
    {
        if (Settings.Drag == 0)
        {
            return (age, Settings.Gravity * age * age / 2);
        }

        var flight = (1 - MathF.Exp(-Settings.Drag * age)) / Settings.Drag;
        return (flight, Settings.Gravity * (age - flight) / Settings.Drag);
    }

    /// <summary>Repeatable fractions for one particle; the run's generator is left to the game's rules.</summary>
    private struct Dice(uint seed)
    {
        private uint _state = seed * 0x632BE5AB;

        /// <summary>Gives a fraction from 0 up to, but not including, 1.</summary>
        public float Roll()
        {
            var bits = _state += 0x9E3779B9;
            bits = (bits ^ (bits >> 16)) * 0x85EBCA6B;
            bits = (bits ^ (bits >> 13)) * 0xC2B2AE35;
            return (bits >> 8) / (float)(1 << 24);
        }
    }
}
