using static Zubalo.Game.Tables.DailyMission;
using static Zubalo.Game.UIKit.SpriteScalerClipper;

namespace Zubalo.Game.Missions;

/// <summary>A mission's picture and target, with the hook or the drill beside the fish that it is meant for.</summary>
public sealed class DailyMissionIcon : Component
{
    private static readonly Vector2 ToolBox = new(96);

    // In world units: the gap between the tool and the fish, and the tool's height. The hook hangs at the fish's mouth.
    private static readonly (float Gap, float Rise) AtHook = (-0.2f, 0.3f);
    private static readonly (float Gap, float Rise) AtDrill = (0.08f, 0);

    public required Sprite actionIcon { get; init; }
    public required Sprite objectIcon { get; init; }
    public required SpriteScalerClipper Fitter { get; init; }
    public required Label counterTxt { get; init; }

    public void Show(Quest quest)
    {
        var info = quest.Info;
        counterTxt.Text = quest.TargetText;
        ShowIcon(objectIcon, info.QuestIconID);
        info.param1?.Picture?.Invoke(quest.Mission.param1, objectIcon);

        var hasTool = info.ActionIconID.Length > 0;
        actionIcon.Node.Active = hasTool;
        Fitter.scaleMode = hasTool ? SCALEMODE.SCALE_CLIPTOFIT : SCALEMODE.SCALE_MINIMIZEONLY;
        objectIcon.Node.LocalPosition = Vector3.Zero;
        if (hasTool)
        {
            ShowIcon(actionIcon, info.ActionIconID);
            PlacePair(info.Kind == MISSIONS.DrillFish ? AtDrill : AtHook);
        }
    }

    private static void ShowIcon(Sprite sprite, string name)
    {
        if (GameConst.MissionIcons is { } icons)
        {
            sprite.Show(icons, name);
        }
    }

    private void PlacePair((float Gap, float Rise) spacing)
    {
        var tool = actionIcon.FitInto(ToolBox).UntrimmedBounds.Width;
        var fish = objectIcon.UntrimmedBounds.Width;
        var half = (tool + spacing.Gap + fish) / 2;
        actionIcon.Node.LocalPosition = new Vector3((tool / 2) - half, spacing.Rise, 0);
        objectIcon.Node.LocalPosition = new Vector3(half - (fish / 2), 0, 0);
    }
}
