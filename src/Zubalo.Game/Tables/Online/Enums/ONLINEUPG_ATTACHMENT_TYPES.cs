/*
 * Names the values of the part byte, bits 24-31, in an attachment's id.
 */
namespace Zubalo.Game.Tables;

/// <summary>Where on a character an attachment is worn.</summary>
public enum ONLINEUPG_ATTACHMENT_TYPES
{
    AT_HEAD = 0,
    AT_HAND = 1,
    AT_MASK = 2,
    AT_ROD = 3,
    AT_SHOULDER_L = 4,
    AT_SHOULDER_R = 5,
    AT_SHOULDER_PAIR = 6,
    AT_BELT = 7,
    AT_SHAWL = 8,
    AT_ELBOW_L = 9,
    AT_ELBOW_R = 10,
    /// <summary>
    /// A pair like AT_SHOULDER_PAIR: CheckForPair has it fill two slots.
    /// </summary>
    AT_LEGS = 11,
    AT_LEG_RIGHT = 12,
    AT_LEG_LEFT = 13,
    AT_BACKPACK = 14,
    AT_BODY = 15,
}
