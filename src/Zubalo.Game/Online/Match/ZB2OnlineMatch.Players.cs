namespace Zubalo.Game.Online;

public abstract partial class ZB2OnlineMatch
{
    /// <summary>Creates this client's networked player in the room just joined, once per room.</summary>
    public void InstantiatePlayer()
    {
        Rooms.NickName = GameConfig.Instance.onlineNickname;
        if (_localPlayer is { IsDestroyed: false })
        {
            return;
        }

        var dress = PlayerDress.Of(GameData.Instance);
        Rooms.Instantiate(
            PlayerTemplate,
            [dress.Avatar, dress.Frame, dress.Character, dress.Boat, dress.Attachments.ToArray(), dress.Parts.ToArray()]
        );
    }

    /// <summary>A networked player has been made on this client: ours, or the other player's, who has now joined.</summary>
    public void AddPlayer(ZB2OnlinePlayer player)
    {
        if (player.IsMine)
        {
            _localPlayer = player;
            (localPlayerChat.avatar, localPlayerChat.frame) = (player.Avatar, player.AvatarFrame);
            localNinja = player.CreateCharacter(charactersSceneParent, isLocal: true);
            localBoat = player.PlayerBoat;
            localPhraseBox.Node.Active = true;
            if (player.PlayerSkeletonAnim is { } skeleton)
            {
                localPhraseBox.Node.FindAll<BoneFollower>().ForEach(follower => follower.Destroy());
                localPhraseBox.Node.Add(new BoneFollower(skeleton, "bubblebone") { FollowsRotation = false }).Follow();
            }
            fishingLogic.SetLocalPlayer(localNinja);
            localPhraseBox.Play();
        }
        else
        {
            _remotePlayer = lastRemotePlayer = player;
            (remotePlayerChat.avatar, remotePlayerChat.frame) = (player.Avatar, player.AvatarFrame);
            player.CreateCharacter(charactersSceneParent, isLocal: false);
            fsm.ChangeState(MATCHSTATE.MATCH_PLAYERJOINED);
            Audio.Play("GONG");
        }
        GetPlayerNames();
    }

    /// <summary>A networked player is going: its owner has left, or the scene is closing.</summary>
    public void RemovePlayer(ZB2OnlinePlayer player)
    {
        if (player == _remotePlayer)
        {
            Log.Info($"Removing player - {player.nickName}, currentState = {matchState}");
            _remotePlayer = null;
            (remotePlayerChat.avatar, remotePlayerChat.frame) = (
                OnlineUpgrades.INVALID_UPG,
                OnlineUpgrades.INVALID_UPG
            );
        }
        else if (player == _localPlayer)
        {
            localPhraseBox.Node.FindAll<BoneFollower>().ForEach(follower => follower.Destroy());
            localPhraseBox.Node.Active = false;
            fishingLogic.LocalPlayerRemoved();
            (_localPlayer, localNinja, localBoat) = (null, null, null);
        }
        GetPlayerNames();
    }

    /// <summary>
    /// Takes both names from the room and shows them. A player who has gone keeps the name last seen, so that the end
    /// of a match names who played it; the placeholders stand only where no name has come.
    /// </summary>
    public virtual void GetPlayerNames()
    {
        if (Rooms.CurrentRoom is { } room)
        {
            foreach (var player in room.Players.Values)
            {
                if (player.IsLocal)
                {
                    localPlayerName = OnlineNames.Shown(player.NickName);
                }
                else
                {
                    remotePlayerName = OnlineNames.Shown(player.NickName);
                }
            }
        }
        hud.localPlayername = localPlayerName;
        hud.remotePlayername = remotePlayerName;
    }

    /// <summary>The other player left while the launcher waited for players: a greeting under way ends.</summary>
    public void PlayerLeftRoom(int actorNumber)
    {
        if (matchState == MATCHSTATE.MATCH_PLAYERJOINED)
        {
            fsm.ChangeState(MATCHSTATE.MATCH_WAITING);
        }
    }

    /// <summary>What the local run reports, turned into the local player's records.</summary>
    /// <remarks>The chests' events concern only the match that contests them, which handles them itself.</remarks>
    public virtual void LocalFishingEvent(FISHINGEVENT evt, params object[] plist)
    {
        if (localPlayer is not { } player)
        {
            return;
        }

        var number = plist is [int value, ..] ? value : 0;
        var fish = plist is [FISHES kind, ..] ? kind : (FISHES)number;
        switch (evt)
        {
            case FISHINGEVENT.EVT_CAST_ROD:
                player.RecordCastingROD();
                break;
            case FISHINGEVENT.EVT_REACHED_DEPTH:
                player.ReachedDepth(number);
                break;
            case FISHINGEVENT.EVT_HOOKED_FISH:
                player.RecordCatch(fish);
                break;
            case FISHINGEVENT.EVT_HOOKED_MAX:
                player.SendConsoleMsg((int)MSGCONSTRUCT.HOOK_MAX, 0, 0, 0);
                break;
            case FISHINGEVENT.EVT_SLASHED_FISH:
                player.RecordSlash(fish);
                break;
            case FISHINGEVENT.EVT_SLASHED_DYNAMITE:
                player.RecordSlashDynamite();
                break;
            case FISHINGEVENT.EVT_HIT_MINES:
                player.RecordHitMines();
                break;
        }
    }
}
