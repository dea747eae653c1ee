/*
 * Numbers the villager kinds from 0 without gaps, so that V_TOTAL, kept last, equals their count.
 */
namespace Zubalo.Game.Tables;

/// <summary>The kinds of villager.</summary>
public enum VILLAGERS
{
    V_KIDBLUE = 0,
    V_KIDGREEN = 1,
    V_LADYBLUE = 2,
    V_LADYGREEN = 3,
    V_NINJABLACK = 4,
    V_NINJAORANGE = 5,
    V_NINJAPURPLE = 6,
    V_SENSEIBLUE = 7,
    V_SENSEIRED = 8,
    V_SANTA = 9,
    V_TOTAL = 10,
}
