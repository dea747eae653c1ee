/*
 * Gives each spawn list a property of its own, so that callers can refer to it by name in code.
 * The bodies are identical and pass no argument to SpawnLists.Named, which leaves the property's
 * own name to tell one list from another. Renaming a property therefore changes which list is
 * asked for, and must go together with the name of the stored list. Unlike the static readonly
 * tables of this class, the lookup runs at each read, not while the class initialises.
 */
namespace Zubalo.Game.Tables;

public static partial class Constants
{
    // The base list of each island.
    public static IReadOnlyList<SpawnInfo> SPAWNDEFAULT => SpawnLists.Named();
    public static IReadOnlyList<SpawnInfo> SPAWNDEFAULT_DINO => SpawnLists.Named();
    public static IReadOnlyList<SpawnInfo> SPAWNDEFAULT_SHIPWRECK => SpawnLists.Named();
    public static IReadOnlyList<SpawnInfo> SPAWNDEFAULT_DRAGON => SpawnLists.Named();
    public static IReadOnlyList<SpawnInfo> SPAWNDEFAULT_FOODPARADISE => SpawnLists.Named();
    public static IReadOnlyList<SpawnInfo> SPAWNDEFAULT_PIXIELAND => SpawnLists.Named();
    public static IReadOnlyList<SpawnInfo> SPAWNDEFAULT_OPENWATER => SpawnLists.Named();
    public static IReadOnlyList<SpawnInfo> SPAWNDEFAULT_MOREAU => SpawnLists.Named();
    public static IReadOnlyList<SpawnInfo> SPAWNDEFAULT_POSEIDON => SpawnLists.Named();

    // Poseidon island before and after its puzzle is solved, and its gods.
    public static IReadOnlyList<SpawnInfo> SPAWN_POSEIDON_PRE => SpawnLists.Named();
    public static IReadOnlyList<SpawnInfo> SPAWN_POSEIDON_POST => SpawnLists.Named();
    public static IReadOnlyList<SpawnInfo> SPAWNBOSS1_POSEIDON => SpawnLists.Named();
    public static IReadOnlyList<SpawnInfo> SPAWNBOSS2_POSEIDON => SpawnLists.Named();

    // Seasonal additions.
    public static IReadOnlyList<SpawnInfo> SPAWNDEFAULT_SPC_TRANQUIL => SpawnLists.Named();
    public static IReadOnlyList<SpawnInfo> SPAWNDEFAULT_SPC_DINO => SpawnLists.Named();
    /// <summary>
    /// Belongs to the same island as SPAWNDEFAULT_SHIPWRECK, though the two names use different
    /// words for it, so one cannot be formed from the other by adding SPC.
    /// </summary>
    public static IReadOnlyList<SpawnInfo> SPAWNDEFAULT_SPC_COVE => SpawnLists.Named();
    public static IReadOnlyList<SpawnInfo> SPAWNDEFAULT_SPC_DRAGON => SpawnLists.Named();

    // Five alternatives for each online mode.
    public static IReadOnlyList<SpawnInfo> SPAWNCOOP_1 => SpawnLists.Named();
    /// <summary>
    /// The number is part of the name, not an index: another alternative needs its own property as
    /// well as its own list.
    /// </summary>
    public static IReadOnlyList<SpawnInfo> SPAWNCOOP_2 => SpawnLists.Named();
    public static IReadOnlyList<SpawnInfo> SPAWNCOOP_3 => SpawnLists.Named();
    public static IReadOnlyList<SpawnInfo> SPAWNCOOP_4 => SpawnLists.Named();
    public static IReadOnlyList<SpawnInfo> SPAWNCOOP_5 => SpawnLists.Named();
    public static IReadOnlyList<SpawnInfo> SPAWNCOMPE_1 => SpawnLists.Named();
    public static IReadOnlyList<SpawnInfo> SPAWNCOMPE_2 => SpawnLists.Named();
    public static IReadOnlyList<SpawnInfo> SPAWNCOMPE_3 => SpawnLists.Named();
    public static IReadOnlyList<SpawnInfo> SPAWNCOMPE_4 => SpawnLists.Named();
    public static IReadOnlyList<SpawnInfo> SPAWNCOMPE_5 => SpawnLists.Named();
    public static IReadOnlyList<SpawnInfo> SPAWNKOTO_1 => SpawnLists.Named();
    public static IReadOnlyList<SpawnInfo> SPAWNKOTO_2 => SpawnLists.Named();
    public static IReadOnlyList<SpawnInfo> SPAWNKOTO_3 => SpawnLists.Named();
    public static IReadOnlyList<SpawnInfo> SPAWNKOTO_4 => SpawnLists.Named();
    public static IReadOnlyList<SpawnInfo> SPAWNKOTO_5 => SpawnLists.Named();
}
