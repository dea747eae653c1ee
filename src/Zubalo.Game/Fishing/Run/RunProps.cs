namespace Zubalo.Game.Fishing;

/// <summary>What a <see cref="FishingRun"/> moves about on the stage. <see cref="RunLayout"/> builds it.</summary>
public sealed record RunProps(
    FishingHook fishingHook,
    IFishingLine fishingLine,
    ZB2Katana katana,
    Senter senter,
    Renderer darkLayer,
    ScreenCover stageCover
);
