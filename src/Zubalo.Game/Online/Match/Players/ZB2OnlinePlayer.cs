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
    public const int SortingOrder_FrontBoat_Foam = 65;
    public const int SortingOrder_FrontBoat_Sail = 62;
    public const int SortingOrder_FrontBoat_Char = 63;
    public const int SortingOrder_FrontBoat_Boat = 64;

    /// <summary>The other player's pair is drawn this much further back.</summary>
    private const int RemoteOrderOffset = 10;

    public static readonly Vector3 localPlayerCharPos = new(-0.8f, -1.6f, 1);
    public static readonly Vector3 localPlayerScale = new(0.35f);
    public static readonly Vector3 localBoatScale = Vector3.One;
    public static readonly Vector3 localFoamScale = Vector3.One;
    public static readonly Vector3 remotePlayerCharPos = new(1.78f, -0.17f, 1);
    public static readonly Vector3 remotePlayerScale = new(-0.2275f, 0.2275f, 0.2275f);
    public static readonly Vector3 remoteBoatScale = new(-0.65f, 0.65f, 0.65f);
    public static readonly Vector3 remoteFoamScale = new(-0.8f, 0.8f, 0.8f);

    private ZB2OnlineMatch? match;

    private OnlineUpgrades _avatar = OnlineUpgrades.INVALID_UPG;
    private OnlineUpgrades _avatarFrame = OnlineUpgrades.INVALID_UPG;
    private OnlineUpgrades _character = Constants.DEFAULT_CHARACTER;
    private OnlineUpgrades _equipedBoat = Constants.DEFAULT_BOAT;
    private long[] _characterAttachments = [.. Enumerable.Repeat(OnlineUpgrades.INVALID_UPG, MAX_CHARATT)];
    private long[] _boatAttachments = [.. Enumerable.Repeat(OnlineUpgrades.INVALID_UPG, MAX_BOATATT)];

    private int _totalGold;
    private int _totalTreasure;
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

    public Node? PlayerCharacter { get; private set; }
    public Node? PlayerBoat { get; private set; }
    public Node? BoatFoam { get; private set; }
    public Skeleton? PlayerSkeletonAnim { get; private set; }
    public Skeleton? BoatSkeletonAnim { get; private set; }

    private IRoomsService Rooms => Resolve<IRoomsService>();

    /// <summary>Builds this player's boat and character from what it was made with.</summary>
    public Node CreateCharacter(Node parent, bool isLocal)
    {
        RemoveCharacter();
        var boat = OnlineRigs.Boat(parent, _equipedBoat);
        var character = OnlineRigs.Character(parent, Character);
        var boatRoot = boat.Node.Parent!;
        var foam = OnlineRigs.Foam(boatRoot);
        (PlayerBoat, PlayerCharacter, BoatFoam) = (boatRoot, character.Node, foam.Node);
        (BoatSkeletonAnim, PlayerSkeletonAnim) = (boat, character);

        Utility.CreateCharacterWithAttachment(character, Character, _characterAttachments);
        Utility.CreateBoat(boat, _boatAttachments);

        var back = isLocal ? 0 : RemoteOrderOffset;
        character.Node.LocalScale = isLocal ? localPlayerScale : remotePlayerScale;
        character.SortingOrder = SortingOrder_FrontBoat_Char - back;
        boatRoot.LocalScale = isLocal ? localBoatScale : remoteBoatScale;
        boatRoot.LocalPosition = isLocal ? localPlayerCharPos : remotePlayerCharPos;
        foam.Node.LocalScale = isLocal ? localFoamScale : remoteFoamScale;
        foam.Node.LocalPosition = new Vector3(0, -0.05f, 0);
        foam.SortingOrder = SortingOrder_FrontBoat_Foam - back;
        OnlineRigs.OrderBoat(boat, SortingOrder_FrontBoat_Sail - back, SortingOrder_FrontBoat_Boat - back);

        character.Node.Add(new BoneFollower(boat, OnlineRigs.HeroBone)).Follow();
        ResetCharacterAnim();
        return character.Node;
    }

    public void RemoveCharacter()
    {
        PlayerCharacter?.DestroyNow();
        PlayerBoat?.DestroyNow();
        (PlayerCharacter, PlayerBoat, BoatFoam, PlayerSkeletonAnim, BoatSkeletonAnim) = (null, null, null, null, null);
    }

    public void ResetCharacterAnim()
    {
        if (PlayerSkeletonAnim is { } skeleton)
        {
            skeleton.StopAll();
            skeleton.Play("idle", loop: true);
        }
    }

    /// <summary>The local player's cast, shown on both character and boat.</summary>
    public void PlayCastAnimation()
    {
        if (PlayerCharacter is not null && PlayerBoat is not null)
        {
            Utility.PlaySkelAnim(PlayerCharacter, "mancing", 0, bLoop: false, bBreakAnim: true);
            Utility.PlaySkelAnim(PlayerBoat, "lemparpancing", 0, bLoop: false, bBreakAnim: false);
        }
    }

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

    public void ResetVars()
    {
        (_minesCount, _dynamitesCount, _maxDepth, _totalGold, _totalTreasure) = (0, 0, 0, 0, 0);
        (_lastConsoleEvent, network_totalGold, network_treasure) = (NeverSent, 0, 0);
        catchList.Clear();
        slashList.Clear();
        totalCatchList.Clear();
        totalSlashList.Clear();
    }

    protected override void OnCreated()
    {
        ReadInstantiationData(view.InstantiationData);
        view.CallReceived = OnCall;
        view.WriteStream = () => (_totalGold, _totalTreasure);
        view.ReadStream = OnStream;
        match = ZB2OnlineMatch.Instance;
        match?.AddPlayer(this);
    }

    protected override void Update()
    {
        _totalGold = Math.Max(_totalGold, network_totalGold);
        _totalTreasure = Math.Max(_totalTreasure, network_treasure);
    }

    protected override void OnDisabled()
    {
        match?.RemovePlayer(this);
        RemoveCharacter();
    }

    private void ReadInstantiationData(object[] data)
    {
        _avatar =
            data is [long avatar, ..] && Known(avatar, ONLINE_UPGRADES.U_AVATAR) ? avatar : OnlineUpgrades.INVALID_UPG;
        _avatarFrame =
            data is [_, long frame, ..] && Known(frame, ONLINE_UPGRADES.U_FRAME) ? frame : OnlineUpgrades.INVALID_UPG;
        _character =
            data is [_, _, long character, ..]
            && Known(character, ONLINE_UPGRADES.U_CHARACTER)
            && Enum.IsDefined((CHARACTERS)OnlineUpgrades.FromLong(character).charId)
                ? character
                : Constants.DEFAULT_CHARACTER;
        _equipedBoat =
            data is [_, _, _, long boat, ..]
            && Known(boat, ONLINE_UPGRADES.U_BOATS)
            && Constants.ONLINE_BOATPREFAB.ContainsKey(boat)
                ? boat
                : Constants.DEFAULT_BOAT;
        var charId = _character.charId;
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

    private static IEnumerable<long> Items(object[] data, int index, int most) =>
        data.Length > index && data[index] is long[] ids ? ids.Take(most) : [];

    private static bool Known(long id, ONLINE_UPGRADES kind) =>
        (ONLINE_UPGRADES)OnlineUpgrades.FromLong(id).itemType == kind && Constants.onlineUpgList.ContainsKey(id);

    private void OnStream(int gold, int treasure)
    {
        network_totalGold = Math.Max(0, gold);
        network_treasure = Math.Max(0, treasure);
    }

    private bool Flag(string key) => view.Owner.CustomProperties.TryGet<bool>(key, out var value) && value;

    private bool SetFlag(string key, bool value)
    {
        if (!Rooms.IsConnectedAndReady && !Rooms.InRoom)
        {
            Log.Info($"Network is not ready, {key} is not set");
            return false;
        }
        if (IsMine)
        {
            Rooms.SetPlayerProperties(new PropertyTable { [key] = value });
        }
        return false;
    }
}
