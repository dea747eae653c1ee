/*
 * Names the swim patterns that the swimType column of fish.csv picks by member name, so renaming
 * one breaks its rows.
 */
namespace Zubalo.Game.Tables;

/// <summary>How a fish swims.</summary>
public enum AI
{
    NORMALSWIMMER = 0,
    EDGECAMPER = 1,
    FLOATER = 2,
    ZIGZAG = 3,
    TEASERFISH = 4,
    DRIFTING = 5,
    DIAGONALSWIM = 6,
    FOLLOWFISHHOOK = 7,
    VERTICALSWIN = 8,
}
