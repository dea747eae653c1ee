/*
 * Names each leaderboard's identifier once; as constants, the values are copied into other
 * assemblies when those are compiled.
 */
namespace Zubalo.Protocol;

/// <summary>The identifiers of the five leaderboards.</summary>
public static class LeaderboardIds
{
    public const string Career = "ZUBALO_CARRIER";
    public const string Gems = "ZUBALO_ONLINECARRIER";
    public const string Coop = "ZUBALO_COOPMASTER";
    public const string Versus = "ZUBALO_VERSUSMASTER";
    public const string Koto = "ZUBALO_KOTOMASTER";
}
