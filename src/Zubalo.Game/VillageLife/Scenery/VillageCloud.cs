namespace Zubalo.Game.VillageLife;

/// <summary>A cloud that crosses the village's sky in slow passes, for ever.</summary>
public sealed class VillageCloud(Sprite sprite) : Component
{
    private const float Spacing = 5;
    private const int LargeClouds = 5;
    private const float SmallScale = 0.7f;
    private const float PassLength = 30;
    private const float WestEnd = -5;
    private const float EastEnd = 35;

    private CLOUD_DIRECTION dir;
    private float _passStart;
    private float floatingElapsed;

    /// <summary>The signed distance that one pass covers.</summary>
    private float targetX;

    /// <summary>The seconds that one pass takes.</summary>
    private float moveSpeed;

    public enum CLOUD_DIRECTION
    {
        CLOUD_FORWARD,
        CLOUD_BACKWARD,
    }

    /// <summary>Strings the clouds out along the sky, all in the same wind.</summary>
    public static void Scatter(IEnumerable<VillageCloud> clouds)
    {
        var wind = IsRareDraw() ? CLOUD_DIRECTION.CLOUD_FORWARD : CLOUD_DIRECTION.CLOUD_BACKWARD;
        foreach (var (index, cloud) in clouds.Index())
        {
            var position = new Vector2((Spacing * index) + Rng.Range(1f, 3f), Rng.Range(2f, 5f));
            var picture = IsRareDraw() ? "village_cloud1" : "village_cloud2";
            cloud.InitCloud(picture, position, wind, Rng.Range(400f, 600f), index < LargeClouds ? 1 : SmallScale);
        }
    }

    public void InitCloud(string picture, Vector2 position, CLOUD_DIRECTION direction, float duration, float scale)
    {
        sprite.Show(picture);
        sprite.Scale = new Vector2(scale);
        Node.LocalPosition = position.WithZ(0);
        (_passStart, floatingElapsed, dir, moveSpeed) = (position.X, 0, direction, duration);
        targetX = position.X + (dir == CLOUD_DIRECTION.CLOUD_BACKWARD ? -PassLength : PassLength);
    }

    protected override void Update()
    {
        floatingElapsed = MathF.Min(floatingElapsed + Time.Delta, moveSpeed);
        Node.LocalX = _passStart + (targetX * floatingElapsed / moveSpeed);
        if (floatingElapsed == moveSpeed)
        {
            (_passStart, floatingElapsed) = (dir == CLOUD_DIRECTION.CLOUD_BACKWARD ? EastEnd : WestEnd, 0);
        }
    }

    /// <summary>True only when the product happens to be a whole, even number.</summary>
    private static bool IsRareDraw() => Rng.Value * 1000 % 2 == 0;
}
