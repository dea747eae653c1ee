/*
 * Plays two purchases through the screens, with a FrameStore as the player's preferences, and
 * compares the number of saved-game writes just before and after the click that pays. FrameStore
 * holds a written value as pending until Commit, and StoredGame reads committed values alone. A
 * purchase that was written but not committed within its frame would therefore fail the checks on
 * the stored content.
 */
using Zubalo.Game.Shop;

namespace Zubalo.Game.Tests.Saves;

/// <summary>An act is written once, and stored with the frame in which it happened, however many steps it took.</summary>
public sealed class SaveMomentTests
{
    private const float Slide = 0.7f;

    [Fact]
    public void APurchaseInTheUpgradeShopIsOneWriteStoredWithItsFrame()
    {
        var store = new FrameStore();
        using var player = Venues.Enter(ShopLayout.Create, data => data.money = 5_000, new() { Preferences = store });
        player.Click("Lines").Click("Tranquil Island").Click("Line Upgrade (125m) - 60~").Sees("Buy Line Upgrade");
        // Counted with the purchase dialog already open, so writes made on the way there do not
        // matter.
        var before = store.Writes;

        player.Click("accept");

        Assert.Equal(before + 1, store.Writes);
        var stored = store.StoredGame()!;
        // The price of 60 is gone from 5,000 and the new depth is there, both in the same stored
        // text.
        Assert.Equal((4_940, 125), (stored.money, stored.Island_maxDepth[(int)ISLANDS.ISLAND_TRANQUIL]));
    }

    [Fact]
    public void AnOnlinePurchaseIsOneWriteThatHoldsTheItemWorn()
    {
        // The same id names the item's button in the shop and appears in the saved lists.
        var cross = OnlineUpgrades.uxid(ONLINE_UPGRADES.U_EMOJI, 0, 3);
        var store = new FrameStore();
        using var player = Player.OnMap(data => data.gem = 25, new() { Preferences = store }).ReachesChart();
        player.OpenIsland(ISLANDS.ISLAND_DEDEVEDO).Wait(Slide);
        player.Click("NicknameInput").Type("Reel Deal").Click("CONFIRM").Wait(0.4f);
        player.ScrollTo("EmojiShop").Click("EmojiShop").Wait(Slide);
        player.Click($"item_{cross}").Click("BUY").Wait(Slide);
        var before = store.Writes;

        player.Click("OK");

        Assert.Equal(before + 1, store.Writes);
        var stored = store.StoredGame()!;
        Assert.Equal(0u, stored.gem);
        Assert.Contains(cross, stored.ownedOnlineUpg);
        // Wearing the item belongs to the same single write as paying for it.
        Assert.Contains(cross, stored.equippedOnlineUpg);
    }

    /// <summary>Keeps what a frame wrote apart from what is stored, as a disk would, and counts the saved game's writes.</summary>
    private sealed class FrameStore : IPreferenceStore
    {
        private readonly Dictionary<string, string?> _stored = [];
        private readonly Dictionary<string, string?> _pending = [];

        public int Writes { get; private set; }

        /// <summary>
        /// A pending value wins over the stored one, even when it is null, so the game reads back
        /// its own writes before they are committed.
        /// </summary>
        public string? Read(string key) =>
            _pending.TryGetValue(key, out var value) ? value : _stored.GetValueOrDefault(key);

        public void Write(string key, string? value)
        {
            _pending[key] = value;
            // Writes to other keys, such as settings, are left out of the count.
            Writes += key == SaveStore.DataKey ? 1 : 0;
        }

        public void Commit()
        {
            foreach (var (key, value) in _pending)
            {
                _stored[key] = value;
            }
            _pending.Clear();
        }

        public GameData? StoredGame() => SaveJson.Read(Utility.Decrypt(_stored.GetValueOrDefault(SaveStore.DataKey)));
    }
}
