namespace Zubalo.Game.Online;

/// <summary>A co-op quest notice: a promise worded by how far the quota has got, then the fish it is about.</summary>
public sealed class CoopNotification(Label notifText, Sprite fishSprite) : ChatNotif
{
    /// <summary>The gap between the text and the fish, in world units.</summary>
    public const float space = 0.075f;

    /// <summary>The fish's picture fits this box, in world units.</summary>
    private static readonly Vector2 FishBox = new(0.9f, 0.42f);

    /// <summary>How far a quest fish's count has got, as it travels.</summary>
    public enum CATCHLEVEL
    {
        NONE = 0,
        JUST_STARTED = 1,
        MIDDLE_PROGRESS = 2,
        NEAR_COMPLETION = 3,
    }

    /// <summary>The promises of each level.</summary>
    public static readonly IReadOnlyDictionary<CATCHLEVEL, string[]> prefaceList = new Dictionary<CATCHLEVEL, string[]>
    {
        [CATCHLEVEL.NONE] = ["I'll find some", "I'll catch some", "I'll get some", "I'll look for"],
        [CATCHLEVEL.JUST_STARTED] = ["I'll find more", "I'll catch more", "I'll get more"],
        [CATCHLEVEL.MIDDLE_PROGRESS] = ["I'll find more", "I'll catch more", "I'll get more"],
        [CATCHLEVEL.NEAR_COMPLETION] = ["I'll complete the", "I'll look for the", "I'll find the"],
    };

    private readonly Color _ink = notifText.Color;
    private FISHES _fish;
    private CATCHLEVEL _level;

    public Label NotifText => notifText;
    public Sprite FishSprite => fishSprite;

    public int prefaceIndex { get; private set; }

    public float totalWidth { get; private set; }

    public FISHES fishType
    {
        get => _fish;
        set
        {
            _fish = value;
            if (GameConst.TryFind(value, out _) && GameConst.PictureOf(value) is { } picture)
            {
                fishSprite.Frame = picture;
                var size = picture.UntrimmedBounds.Size;
                fishSprite.Scale = new Vector2(MathF.Min(1, MathF.Min(FishBox.X / size.X, FishBox.Y / size.Y)));
            }
            Build();
        }
    }

    /// <summary>Setting it picks one of the level's promises.</summary>
    public CATCHLEVEL catchlevel
    {
        get => _level;
        set
        {
            _level = value;
            var phrases = prefaceList.GetValueOrDefault(value) ?? [""];
            prefaceIndex = Rng.Range(0, phrases.Length);
            notifText.Text = phrases[prefaceIndex];
            Build();
        }
    }

    public override float width => totalWidth;

    public override Color color
    {
        set
        {
            Tint(notifText, _ink, value);
            fishSprite.Color = value;
        }
    }

    /// <summary>The text from the origin, then the fish, centred on its place.</summary>
    public override void Build()
    {
        var text = notifText.LocalBounds.Width;
        var fish = fishSprite.Frame is null ? 0 : fishSprite.LocalBounds.Width;
        notifText.Node.LocalX = 0;
        var center = fishSprite.Frame is null ? 0 : fishSprite.LocalBounds.Center.X;
        fishSprite.Node.LocalX = text + space + (fish / 2) - center;
        totalWidth = text + fish + space;
    }
}
