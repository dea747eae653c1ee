/*
 * Ties a player's network object to its match, its dress and its visible crew. OnCreated reads the
 * dress from the instantiation data, connects the view's calls and stream, and then joins the
 * match; OnDisabled leaves it and removes the crew. The stream carries gold and treasure: OnStream
 * stores the received values within fair limits, and Update raises the shown totals to them. The
 * ready and replay flags live in the owner's network properties, not in fields here.
 */
namespace Zubalo.Game.Online;

/// <summary>
/// One player of a match, on both clients: the cosmetics it was made with, its boat and character, its tallies, and the
/// calls and stream by which the owner keeps its copy on the other client up to date.
/// </summary>
/// <remarks>What the other client sent is checked for kind and range; a wrong value is ignored or gives the default.</remarks>
public sealed partial class ZB2OnlinePlayer(NetworkView view) : Component
{
    public const int MAX_CHARATT = 16;
    public const int MAX_BOATATT = 16;

    /// <summary>
    /// Stays null when no match exists as the object is created, so uses of it must allow for that.
    /// </summary>
    private ZB2OnlineMatch? match;
    /// <summary>
    /// Null while no character is built, which makes the node and skeleton properties below null
    /// too.
    /// </summary>
    private OnlineCrew? _crew;

    private OnlineUpgrades _avatar = Constants.DEFAULT_AVATAR[0];
    private OnlineUpgrades _avatarFrame = Constants.DEFAULT_FRAME[0];
    private OnlineUpgrades _character = Constants.DEFAULT_CHARACTER;
    private OnlineUpgrades _equipedBoat = Constants.DEFAULT_BOAT;
    /// <summary>
    /// Filled with invalid ids only until ReadInstantiationData replaces it with the accepted ones,
    /// so its length then varies from 0 to MAX_CHARATT.
    /// </summary>
    private long[] _characterAttachments = [.. Enumerable.Repeat(OnlineUpgrades.INVALID_UPG, MAX_CHARATT)];
    private long[] _boatAttachments = [.. Enumerable.Repeat(OnlineUpgrades.INVALID_UPG, MAX_BOATATT)];

    private int _totalGold;
    private int _totalTreasure;
    /// <summary>
    /// The latest accepted stream values, kept apart from the shown totals until Update merges
    /// them.
    /// </summary>
    private int network_totalGold;
    private int network_treasure;

    public NetworkView View => view;
    public bool IsMine => view.IsMine;

    public long Avatar => _avatar;
    public long AvatarFrame => _avatarFrame;
    public long Boat => _equipedBoat;
    public CHARACTERS Character => (CHARACTERS)_character.charId;

    public int totalGold => _totalGold;
    public int totalTreasure => _totalTreasure;

    /// <summary>The name of the player that owns this object, cut and masked.</summary>
    public string nickName => OnlineNames.Shown(view.Owner.NickName);

    public int networkActorNumber => view.Owner.ActorNumber;

    public bool isReady => Flag(ZB2OnlineMatch.PP_READY);
    public bool wantsReplay => Flag(ZB2OnlineMatch.PP_WANTSREPLAY);

    public Node? PlayerCharacter => _crew?.Character;
    public Node? PlayerBoat => _crew?.Boat;
    public Node? BoatFoam => _crew?.Foam;
    public Skeleton? PlayerSkeletonAnim => _crew?.CharacterSkeleton;
    public Skeleton? BoatSkeletonAnim => _crew?.BoatSkeleton;

    private IRoomsService Rooms => Resolve<IRoomsService>();

    /// <summary>Builds this player's boat and character from what it was made with.</summary>
    public Node CreateCharacter(Node parent, bool isLocal)
    {
        // Without this a second call would leave the earlier boat and character in the scene with
        // nothing referring to them.
        RemoveCharacter();
        var dress = new PlayerDress(
            _avatar,
            _avatarFrame,
            _character,
            _equipedBoat,
            _characterAttachments,
            _boatAttachments
        );
        _crew = OnlineCrew.Build(parent, dress, isLocal ? CrewPlacement.Local : CrewPlacement.Remote);
        ResetCharacterAnim();
        return _crew.Character;
    }

    public void RemoveCharacter()
    {
        _crew?.Character.DestroyNow();
        _crew?.Boat.DestroyNow();
        // Makes a repeated call do nothing, as when OnDisabled follows an earlier removal.
        _crew = null;
    }

    public void ResetCharacterAnim() => _crew?.Rest();

    /// <summary>The local player's cast, shown on both character and boat.</summary>
    public void PlayCastAnimation() => _crew?.Cast();

    public void ShowCharacter(bool bShow)
    {
        PlayerCharacter?.Active = bShow;
        PlayerBoat?.Active = bShow;
    }

    public bool SetReady(bool value) => SetFlag(ZB2OnlineMatch.PP_READY, value);

    public bool SetWantsReplay(bool value) => SetFlag(ZB2OnlineMatch.PP_WANTSREPLAY, value);

    public void ResetFlags()
    {
        SetReady(false);
        SetWantsReplay(false);
    }

    /// <summary>Clears the tallies here and, for our own player, on the other client too.</summary>
    public void Reset()
    {
        ResetVars();
        ResetFlags();
        if (IsMine)
        {
            view.Call("RPCReset", []);
        }
    }

    /// <summary>
    /// The network values must be cleared with the totals, or the next Update would raise the
    /// totals back to the old ones.
    /// </summary>
    public void ResetVars()
    {
        (_minesCount, _dynamitesCount, _maxDepth, _totalGold, _totalTreasure) = (0, 0, 0, 0, 0);
        (_lastConsoleEvent, network_totalGold, network_treasure) = (NeverSent, 0, 0);
        catchList.Clear();
        slashList.Clear();
        totalCatchList.Clear();
        totalSlashList.Clear();
        slashedInOrder.Clear();
    }

    protected override void OnCreated()
    {
        // The dress is read and the handlers are set before AddPlayer, so the match receives a
        // player that is already set up.
        ReadInstantiationData(view.InstantiationData);
        view.CallReceived = OnCall;
        view.WriteStream = () => (_totalGold, _totalTreasure);
        view.ReadStream = OnStream;
        match = ZB2OnlineMatch.Instance;
        match?.AddPlayer(this);
    }

    protected override void Update()
    {
        // On the other client, slash calls and the stream both feed this total, and the larger
        // wins: 300 counted here against a streamed 250 stays 300, while a streamed 400 raises it.
        _totalGold = Math.Max(_totalGold, network_totalGold);
        _totalTreasure = Math.Max(_totalTreasure, network_treasure);
        CoolChat();
    }

    protected override void OnDisabled()
    {
        match?.RemovePlayer(this);
        RemoveCharacter();
    }

    /// <summary>
    /// The slots are fixed by position: avatar, frame, character, boat, character attachments, boat
    /// attachments. Each of the first four falls back to its own default without affecting the
    /// others.
    /// </summary>
    private void ReadInstantiationData(object[] data)
    {
        _avatar =
            data is [long avatar, ..] && Known(avatar, ONLINE_UPGRADES.U_AVATAR) ? avatar : Constants.DEFAULT_AVATAR[0];
        _avatarFrame =
            data is [_, long frame, ..] && Known(frame, ONLINE_UPGRADES.U_FRAME) ? frame : Constants.DEFAULT_FRAME[0];
        // The character id must also be a defined CHARACTERS value, because the Character property
        // casts it unchecked.
        _character =
            data is [_, _, long character, ..]
            && Known(character, ONLINE_UPGRADES.U_CHARACTER)
            && Enum.IsDefined((CHARACTERS)OnlineUpgrades.FromLong(character).charId)
                ? character
                : Constants.DEFAULT_CHARACTER;
        // A boat needs a prefab entry as well as a place in the upgrade list.
        _equipedBoat =
            data is [_, _, _, long boat, ..]
            && Known(boat, ONLINE_UPGRADES.U_BOATS)
            && Constants.ONLINE_BOATPREFAB.ContainsKey(boat)
                ? boat
                : Constants.DEFAULT_BOAT;
        var charId = _character.charId;
        // Filters against the character settled above, so if that fell back to the default,
        // attachments meant for the one sent are dropped.
        _characterAttachments =
        [
            .. Items(data, 4, MAX_CHARATT)
                .Where(id => Known(id, ONLINE_UPGRADES.U_CHAR_ATTACH) && OnlineUpgrades.FromLong(id).charId == charId),
        ];
        var boatId = _equipedBoat.charId;
        _boatAttachments =
        [
            .. Items(data, 5, MAX_BOATATT)
                .Where(id => Known(id, ONLINE_UPGRADES.U_BOATSUPG) && OnlineUpgrades.FromLong(id).charId == boatId),
        ];
    }

    /// <summary>
    /// A missing slot or one of another type gives no items. The limit applies before the callers'
    /// filters, so rejected ids use up places too.
    /// </summary>
    private static IEnumerable<long> Items(object[] data, int index, int most) =>
        data.Length > index && data[index] is long[] ids ? ids.Take(most) : [];

    /// <summary>
    /// The type held inside the id must fit the slot, so a listed boat cannot pass as an avatar.
    /// </summary>
    private static bool Known(long id, ONLINE_UPGRADES kind) =>
        (ONLINE_UPGRADES)OnlineUpgrades.FromLong(id).itemType == kind && Constants.onlineUpgList.ContainsKey(id);

    /// <summary>The other client's totals, held to what its player can have earned so far.</summary>
    private void OnStream(int gold, int treasure)
    {
        // The limit is that of the moment of arrival: with 1200 fair by now, 5000 is stored as
        // 1200 and a negative value as 0. A later stream can go higher as match time passes.
        network_totalGold = Math.Clamp(gold, 0, FairGold());
        // Outside a ZB2KOTOMatch the limit is 0, so no streamed treasure is accepted.
        network_treasure = Math.Clamp(treasure, 0, FairTreasures());
    }

    /// <summary>
    /// A property that is missing or cannot be read as a bool counts as false.
    /// </summary>
    private bool Flag(string key) => view.Owner.CustomProperties.TryGet<bool>(key, out var value) && value;

    private bool SetFlag(string key, bool value)
    {
        // Gives up only when both fail; being in a room is enough to go on.
        if (!Rooms.IsConnectedAndReady && !Rooms.InRoom)
        {
            Log.Info($"Network is not ready, {key} is not set");
            return false;
        }
        // Another player's flags are left alone, which lets ResetFlags be called on either
        // player's object.
        if (IsMine)
        {
            Rooms.SetPlayerProperties(new PropertyTable { [key] = value });
        }
        return false;
    }
}
