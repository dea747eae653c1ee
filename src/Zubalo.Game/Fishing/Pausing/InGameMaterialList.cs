/*
 * Refills the window from scratch on each opening, so its rows match the building site and the
 * shrine's order at that moment. Either group is left out when there is no site or no accepted
 * order.
 */
using Zubalo.Game.Shrine;
using Zubalo.Game.VillageLife;

namespace Zubalo.Game.Fishing;

/// <summary>Lists what the building under construction and the shrine's order still need.</summary>
public sealed class InGameMaterialList : RunPanel
{
    public required ScrollList List { get; init; }
    public required Node CloseButton { get; init; }

    public void Open()
    {
        List.Clear();
        if (Construction.Site is { } site)
        {
            MaterialListLayout.AddHeading(List, site.Name);
            // Paired by position, so Construction.Missing has to keep the order of req; Zip drops
            // whatever one has beyond the other's length.
            foreach (var (material, missing) in site.Info.req.Zip(Construction.Missing))
            {
                WantedRowLayout.Add(List, Wanted.Material(material, missing));
            }
        }
        if (ShrineOrder.State == OrderState.Accepted)
        {
            MaterialListLayout.AddHeading(List, TextConst.ISLAND_NAMES[(int)ISLANDS.ISLAND_SUSHISHRINE]);
            foreach (var objective in ShrineOrder.Objectives)
            {
                WantedRowLayout.Add(List, objective.Wanted);
            }
        }
        MaterialListLayout.FitToRows(this);
        SlideOpen();
    }

    public void Close() => SlideShut();
}
