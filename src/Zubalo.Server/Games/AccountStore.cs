using System.Security.Cryptography;
using System.Text;

namespace Zubalo.Server.Games;

/// <summary>Accounts, found by the hash of their secret.</summary>
internal sealed class AccountStore(Database database)
{
    // At most five letters each: with two digits a name fits the game's twelve characters.
    private static readonly string[] Traits =
    [
        "Bold",
        "Brisk",
        "Calm",
        "Deep",
        "Keen",
        "Lucky",
        "Misty",
        "Salty",
        "Swift",
        "Wild",
    ];
    private static readonly string[] Fishes =
    [
        "Bass",
        "Carp",
        "Crab",
        "Eel",
        "Koi",
        "Manta",
        "Perch",
        "Pike",
        "Squid",
        "Tuna",
    ];

    public async Task<Account?> FindAsync(string secret) =>
        (
            await database.QueryAsync(
                "SELECT id, name FROM accounts WHERE secret_hash = $1",
                row => new Account(row.GetInt64(0), row.GetString(1)) { Player = Convert.ToHexString(Hash(secret)) },
                Hash(secret)
            )
        ).SingleOrDefault();

    /// <summary>Opens an account for a secret that has none yet.</summary>
    public Task RegisterAsync(string secret) =>
        database.ExecuteAsync(
            "INSERT INTO accounts (secret_hash, name) VALUES ($1, $2) ON CONFLICT DO NOTHING",
            Hash(secret),
            $"{Pick(Traits)}{Pick(Fishes)}{RandomNumberGenerator.GetInt32(10, 100)}"
        );

    // A secret is 256 random bits, so neither salt nor a slow hash would add anything.
    private static byte[] Hash(string secret) => SHA256.HashData(Encoding.ASCII.GetBytes(secret));

    private static string Pick(string[] words) => words[RandomNumberGenerator.GetInt32(words.Length)];
}
