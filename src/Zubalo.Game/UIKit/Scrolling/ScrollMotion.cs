namespace Zubalo.Game.UIKit;

/// <summary>The feel of every scroll surface: drag, rubber band, drift, bounce and glide of one position between two limits.</summary>
public sealed class ScrollMotion
{
    /// <summary>A touch that moves less than this, in world units, is a tap.</summary>
    public const float TapDistance = 0.1f;

    /// <summary>How far one notch of the wheel scrolls.</summary>
    public const float UnitsPerNotch = 1.4f;

    private const float BounceSeconds = 0.3f;

    private readonly axisDrift _drift = new();
    private readonly axisBounce _bounce = new();
    private float _grabbedAt;
    private float _destination;

    public float Position { get; private set; }
    public float Min { get; set; }
    public float Max { get; set; }

    /// <summary>The share of a drag that counts beyond a limit.</summary>
    public float RubberBand { get; set; } = 0.05f;

    /// <summary>How quickly a fling slows, in units/s².</summary>
    public float SlowDown { get; set; } = 50;

    public bool IsDragging { get; private set; }

    private bool IsOutside => Position != Limited(Position);

    public void BeginDrag()
    {
        JumpTo(Position);
        (IsDragging, _grabbedAt) = (true, Position);
        _drift.Begin(Position);
    }

    /// <summary>Follows a finger that is <paramref name="travel"/> from where it came down; the position runs against it.</summary>
    public void Drag(float travel)
    {
        var wanted = _grabbedAt - travel;
        Position = float.Lerp(Limited(wanted), wanted, RubberBand);
        _drift.UpdateValue(Position);
    }

    public void EndDrag()
    {
        IsDragging = false;
        if (IsOutside)
        {
            GlideTo(Position);
        }
        else
        {
            _drift.End(Position);
        }
    }

    /// <summary>Stops dead at a position, within the limits or not.</summary>
    public void JumpTo(float position)
    {
        _drift.Reset();
        _bounce.Reset();
        Position = position;
    }

    /// <summary>Eases to a position, or to the limit nearest to it.</summary>
    public void GlideTo(float position, float seconds = BounceSeconds)
    {
        JumpTo(Position);
        _destination = Limited(position);
        _bounce.Begin(Position, _destination, seconds);
    }

    /// <summary>Glides on from wherever it was heading, so that quick turns of the wheel add up.</summary>
    public void GlideBy(float distance) => GlideTo((_bounce.Active() ? _destination : Position) + distance);

    /// <summary>Moves on by a frame. It also comes back when the limits have shrunk from under it.</summary>
    public void Advance()
    {
        if (_bounce.Active())
        {
            Position = _bounce.Value();
        }
        else if (!IsDragging)
        {
            Position += _drift.GetOffset(Time.Delta, SlowDown);
            if (IsOutside)
            {
                GlideTo(Position);
            }
        }
    }

    private float Limited(float position) => MathF.Min(MathF.Max(position, Min), Max);
}
