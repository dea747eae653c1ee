namespace Zubalo.Game.UIKit;

/// <summary>A ring of entries that a sideways drag or the wheel turns, and that comes to rest on a whole entry.</summary>
public sealed class CarouselSelector : InputTrackingControl
{
    private const float EntriesPerPixel = -0.01f;
    private const float SlowDown = 200;
    private const float SnapSeconds = 0.1f;

    /// <summary>Right of the front centre, where the entry before the selected one stands.</summary>
    private const int SelectedSpot = 3;

    /// <summary>Five spots across the front, left to right, then three invisible ones round the back.</summary>
    private static readonly displaySpot[] spotParams =
    [
        new(new(-1.2f, 0, 0), 0.43f, Color.Hex(0x4f4f4f)),
        new(new(-0.75f, 0, -0.1f), 0.715f, Color.Hex(0x9a9a9a)),
        new(new(0, 0, -0.2f), 1, Color.White),
        new(new(0.75f, 0, -0.1f), 0.715f, Color.Hex(0x9a9a9a)),
        new(new(1.2f, 0, 0), 0.43f, Color.Hex(0x4f4f4f)),
        new(new(0.75f, 0, 0.1f), 0.715f, Color.Hex(0x232323, 0)),
        new(new(0, 0, 0.2f), 1, Color.Hex(0x232323, 0)),
        new(new(-0.75f, 0, 0.1f), 0.715f, Color.Hex(0x232323, 0)),
    ];

    /// <summary>Where the selected entry stands at rest, and how it is drawn there.</summary>
    public static displaySpot SelectedLook => spotParams[SelectedSpot];

    private readonly List<Entry> _entries = [];
    private readonly axisDrift ad = new();
    private readonly axisBounce _snap = new();
    private float _scrollPos;
    private float _startScroll;

    /// <summary>A finger that strays this many pixels up or down is scrolling the page instead.</summary>
    public float yExitThreshold { get; init; } = 30;

    public float scaleFactor { get; init; } = 1;

    /// <summary>The id of the selected entry, or -1. Setting an id that no entry has changes nothing.</summary>
    public long currentSelected
    {
        get => _entries.Count > 0 ? _entries[baseIdx].id : -1;
        set
        {
            if (_entries.FindIndex(entry => entry.id == value) is >= 0 and var index)
            {
                _scrollPos = index;
                _snap.Reset();
                Arrange();
            }
        }
    }

    private int baseIdx => Wrapped((int)MathF.Floor(_scrollPos));

    public void AddItem(long id, Node sprite)
    {
        sprite.SetParent(Node, keepWorld: true);
        sprite.Active = false;
        _entries.Add(new Entry(id, sprite, sprite.FindAllInChildren<Sprite>()));
    }

    /// <summary>Takes an entry off the ring, leaving its node as it is.</summary>
    public bool RemoveItem(long id)
    {
        var entry = _entries.Find(entry => entry.id == id);
        entry?.sprite.SetParent(null, keepWorld: true);
        return entry is not null && _entries.Remove(entry);
    }

    /// <summary>Turns by whole entries, gliding there.</summary>
    public void Turn(int steps)
    {
        _snap.Reset();
        _snap.Begin(_scrollPos, Rounded(_scrollPos) + steps, SnapSeconds);
    }

    public void Reset()
    {
        _entries.Clear();
        _scrollPos = 0;
    }

    public override void StartTracking(Action? onExit)
    {
        base.StartTracking(onExit);
        _snap.Reset();
        ad.Begin(_scrollPos);
        _startScroll = _scrollPos;
    }

    public override void EndTracking()
    {
        base.EndTracking();
        ad.End(_scrollPos);
    }

    protected override void trackInput()
    {
        var travel = Input.Pointer - startTrack;
        _scrollPos = _startScroll + (travel.X * EntriesPerPixel);
        if (MathF.Abs(travel.Y) <= yExitThreshold)
        {
            ad.UpdateValue(_scrollPos);
            return;
        }

        _scrollPos = Rounded(_scrollPos);
        EndTracking();
        Log.Info("Exit!");
        OnExitTracking?.Invoke();
    }

    protected override void Update()
    {
        base.Update();
        var drift = ad.GetOffset(Time.Delta, SlowDown);
        _scrollPos += drift;
        if (!isTracking && drift == 0)
        {
            ComeToRest();
        }

        Arrange();
    }

    private static float Rounded(float position) => MathF.Round(position, MidpointRounding.AwayFromZero);

    private int Wrapped(int index) => ((index % _entries.Count) + _entries.Count) % _entries.Count;

    private void ComeToRest()
    {
        var turn = Input.Wheel != 0 && World.Touches.ItemAt(Input.Pointer)?.Node == Node ? -MathF.Sign(Input.Wheel) : 0;
        var rest = Rounded(_scrollPos) + turn;
        if (!_snap.Active() && _scrollPos != rest)
        {
            _snap.Reset();
            _snap.Begin(_scrollPos, rest, SnapSeconds);
        }

        if (_snap.Active())
        {
            _scrollPos = _snap.Value();
        }
    }

    private void Arrange()
    {
        var between = _scrollPos - MathF.Floor(_scrollPos);
        for (var i = 0; i < _entries.Count; i++)
        {
            var (entry, spot) = (_entries[i], Wrapped(i - baseIdx + SelectedSpot));
            entry.sprite.Active = spot < spotParams.Length;
            if (entry.sprite.Active)
            {
                var next = spotParams[(spot + spotParams.Length - 1) % spotParams.Length];
                var look = displaySpot.Lerp(spotParams[spot], next, between);
                entry.sprite.LocalPosition = look.pos;
                entry.sprite.LocalScale = new Vector3(look.scale * scaleFactor);
                foreach (var piece in entry.Pieces)
                {
                    piece.Color = look.color;
                }
            }
        }
    }

    private sealed record Entry(long id, Node sprite, List<Sprite> Pieces);
}
