/*
 * Tests RoomRules directly, with no network or server. Every change goes through Apply, which
 * gives the rules an empty Outbox, then delivers each letter in it to the connections it is
 * addressed to. A Recorder stands in for each client and appends a short line to that connection's
 * list, which Heard returns for comparison. The first to join is actor 1 and the master, the next
 * is actor 2, and the tests rely on that order throughout.
 */
using System.Globalization;
using Zubalo.Protocol.Rooms;
using Zubalo.Server.Rooms;

namespace Zubalo.Server.Tests.Rooms;

/// <summary>The rules of one room, without a server: who hears what, in which order.</summary>
public sealed class RoomRulesTests
{
    /// <summary>
    /// The room that most tests start from: two seats, open, with two properties. The last argument
    /// names those that the public listing shows, here only \"m\".
    /// </summary>
    private static readonly RoomCreation Versus = new(
        2,
        IsOpen: true,
        PlayerTimeToLive: 0,
        PublishUserId: true,
        new() { ["m"] = RoomValue.Int(1), ["sdi"] = RoomValue.Int(2) },
        ["m"]
    );

    private readonly RoomRules _room = new("ROOM", "5", Versus);
    /// <summary>
    /// What each connection has heard, oldest first, by connection name.
    /// </summary>
    private readonly Dictionary<string, List<string>> _heard = [];

    [Fact]
    public void AJoinerHearsTheRoomThenItsObjectsWhileTheOthersHearOfTheJoiner()
    {
        Join("a", "Ann");
        Apply(outbox => _room.SetProperties("a", new() { ["ls"] = RoomValue.Int(4) }, null, outbox));
        Apply(outbox => _room.Instantiate("a", "P", [RoomValue.Long(7)], outbox));
        // Both players ask for the same name, so the second is told apart as \"Ann2\".
        Join("b", "Ann");

        // The newcomer hears of \"ls\" only as part of the room's state, not as a change, and the
        // object made earlier is told again after the room. Were it told before, a client would
        // get an object for a room that it does not know yet.
        Assert.Equal(["joined ROOM #2 master 1 {m,sdi,ls} [#1 Ann, #2 Ann2]", "made #1 P 7"], Heard("b"));
        Assert.Equal(
            ["joined ROOM #1 master 1 {m,sdi} [#1 Ann]", "room #1 {ls}", "made #1 P 7", "entered #2 Ann2"],
            Heard("a")
        );
    }

    [Fact]
    public void ARoomNeverTakesAThirdPlayerNorOneWhileClosedNorTheSameConnectionTwice()
    {
        Join("a", "Ann");
        // One seat is still free here, so the refusal comes from the connection being in the room
        // already.
        Assert.False(Join("a", "Ann"));
        Apply(outbox => _room.SetOpen("a", false, outbox));
        Assert.False(Join("b", "Bob"));
        Apply(outbox => _room.SetOpen("a", true, outbox));
        Assert.True(Join("b", "Bob"));
        // The room is open again, so now only the number of players keeps the third one out.
        Assert.False(Join("c", "Cid"));
        // An empty filter asks for nothing in particular, and still a full room does not admit.
        Assert.False(_room.Admits(new Dictionary<string, RoomValue>()));
        Assert.Equal(2, _room.PlayerCount);
    }

    [Fact]
    public void TheMasterPassesBeforeTheOthersHearOfTheLeaveAndActorNumbersAreNeverReused()
    {
        Join("a", "Ann");
        Join("b", "Bob");
        Apply(outbox => _room.Instantiate("a", "P", [], outbox));

        Apply(outbox => _room.Leave("a", outbox));
        Assert.Equal(2, _room.MasterActor);
        // The same line tells who left and who is master now, so the others never see the room
        // without a master.
        Assert.Equal("gone #1, master 2", Heard("b")[^1]);
        Assert.Equal("left", Heard("a")[^1]);

        Join("c", "Cid");
        // The newcomer becomes #3 although #1 is free. This is the only line it hears, so the
        // object that player 1 made has gone with its maker and is not told again.
        Assert.Equal(["joined ROOM #3 master 2 {m,sdi} [#2 Bob, #3 Cid]"], Heard("c"));
        Apply(outbox => _room.Leave("b", outbox));
        Apply(outbox => _room.Leave("c", outbox));
        Assert.True(_room.IsEmpty);
    }

    [Fact]
    public void AWriteIsAppliedWholeOnlyWhenEveryExpectationHoldsAndReachesEveryone()
    {
        Join("a", "Ann");
        Join("b", "Bob");
        // A claim writes two keys at once and expects \"cs1\" to be 0. The expectation is what
        // lets only the first of two claims succeed.
        var claim = new Dictionary<string, RoomValue> { ["ch1"] = RoomValue.Int(1), ["cs1"] = RoomValue.Int(1) };
        var free = new Dictionary<string, RoomValue> { ["cs1"] = RoomValue.Int(0) };
        Apply(outbox => _room.SetProperties("a", new() { ["cs1"] = RoomValue.Int(0) }, null, outbox));

        // Here \"cs1\" is still 0, so the claim is taken and \"cs1\" becomes 1.
        Apply(outbox => _room.SetProperties("a", claim, free, outbox));
        // The same expectation now fails because \"cs1\" is 1, so neither key is written and
        // nobody hears of a change.
        Apply(outbox =>
            _room.SetProperties("b", new() { ["ch1"] = RoomValue.Int(2), ["cs1"] = RoomValue.Int(1) }, free, outbox)
        );
        Apply(outbox => _room.SetProperties("b", claim, new() { ["nothing"] = RoomValue.Int(0) }, outbox));
        // Writes the value that \"m\" has already. The expectation holds, so the write is told to
        // everyone even though nothing differs.
        Apply(outbox =>
            _room.SetProperties("a", new() { ["m"] = RoomValue.Int(1) }, new() { ["m"] = RoomValue.Int(1) }, outbox)
        );

        // Only three of the five writes appear, all by player 1, and both players hear them in the
        // same order, the writer included.
        string[] expected = ["room #1 {cs1}", "room #1 {ch1,cs1}", "room #1 {m}"];
        Assert.Equal(expected, Heard("a").Where(line => line.StartsWith("room", StringComparison.Ordinal)));
        Assert.Equal(expected, Heard("b").Where(line => line.StartsWith("room", StringComparison.Ordinal)));
        Assert.Equal(RoomValue.Int(1), _room.Listing.Properties["m"]);
        // The listing leaves out \"ch1\", which is in the room but not among the keys that Versus
        // makes public.
        Assert.DoesNotContain("ch1", _room.Listing.Properties.Keys);
    }

    [Fact]
    public void APlayerWritesOnlyItsOwnPropertiesAndCallsAndStreamsReachOnlyTheOthers()
    {
        Join("a", "Ann");
        Join("b", "Bob");

        // The call names no target player; the rules find the actor from the connection, so a
        // client can write only for itself.
        Apply(outbox => _room.SetPlayerProperties("b", new() { ["pr"] = RoomValue.Bool(true) }, outbox));
        Apply(outbox => _room.Call("a", "RPCReset", [], outbox));
        Apply(outbox => _room.Stream("b", 10, 0, outbox));
        Apply(outbox => _room.SetPlayerProperties("stranger", new() { ["pr"] = RoomValue.Bool(true) }, outbox));

        // A change of properties reaches both players, but a call or a stream skips its sender:
        // Ann hears Bob's stream and not her own call, and Bob the reverse.
        Assert.Equal(["player #2 {pr}", "stream #2 10,0"], Heard("a")[^2..]);
        Assert.Equal(["player #2 {pr}", "call #1 RPCReset"], Heard("b")[^2..]);
        // A connection that never joined hears just the refusal, and the two players hear nothing
        // of its attempt.
        Assert.Equal(["refused Not in this room."], Heard("stranger"));
    }

    [Fact]
    public void AFullRoomOrPlayerTakesNoNewKeyAndAPlayerMakesOneObject()
    {
        Join("a", "Ann");
        // One change may carry only a limited number of keys, so the player is filled up in
        // batches. The batch number in each name keeps the keys apart.
        for (var batch = 0; batch < RoomLimits.MaxKeys / RoomLimits.MaxKeysPerChange; batch++)
        {
            var keys = Enumerable
                .Range(0, RoomLimits.MaxKeysPerChange)
                .ToDictionary(key => $"k{batch}.{key}", _ => RoomValue.Int(0));
            Apply(outbox => _room.SetPlayerProperties("a", keys, outbox));
        }

        Apply(outbox => _room.SetPlayerProperties("a", new() { ["one more"] = RoomValue.Int(0) }, outbox));
        // At the limit a key that exists can still be rewritten; only a new one is refused.
        Apply(outbox => _room.SetPlayerProperties("a", new() { ["k0.0"] = RoomValue.Int(1) }, outbox));
        Apply(outbox => _room.Instantiate("a", "P", [], outbox));
        Apply(outbox => _room.Instantiate("a", "P", [], outbox));

        // The third line ends in a space because the object was made without data, and the
        // Recorder writes the joined values after that space.
        Assert.Equal(
            [
                "refused A player holds too many properties.",
                "player #1 {k0.0}",
                "made #1 P ",
                "refused A player has 1 object at most.",
            ],
            Heard("a")[^4..]
        );
    }

    /// <summary>
    /// Each row is a change that both players try, with whether the one who is not master may make
    /// it. For example, Bob, player 2, may write \"ch1=2 cs1=1\", taking the free chest 1 for
    /// himself, but not \"ch1=1 cs1=1\", which gives it to player 1. He may set \"cs2\" to 0 or 2
    /// because chest 2 is his, but not \"cs3\", which belongs to player 1. The \"koto\" rows need
    /// \"ms1\" and \"res1\" together.
    /// </summary>
    [Theory]
    [InlineData("ls=6", true)]
    [InlineData("ls=4", true)]
    [InlineData("ls=10", true)]
    [InlineData("ls=5", false)]
    [InlineData("ls=7 cd=1", false)]
    [InlineData("ms1=3 sst=1", false)]
    [InlineData("ms1=4 res1=7", false)]
    [InlineData("koto ms1=4 res1=7", true)]
    [InlineData("koto ms1=4", false)]
    [InlineData("koto res1=7", false)]
    [InlineData("m=2", false)]
    [InlineData("sdi=1", false)]
    [InlineData("mo=1", false)]
    [InlineData("sd=25", false)]
    [InlineData("a.2f-37=1", false)]
    [InlineData("t=1", true)]
    [InlineData("ch1=2 cs1=1", true)]
    [InlineData("ch1=1 cs1=1", false)]
    [InlineData("ch1=2", false)]
    [InlineData("cs1=2", false)]
    [InlineData("ch3=2 cs3=1", false)]
    [InlineData("cs2=0", true)]
    [InlineData("cs2=2", true)]
    [InlineData("cs2=3", false)]
    [InlineData("cs3=2", false)]
    [InlineData("cs3=0", false)]
    public void OnlyTheMasterWritesWhatDecidesTheMatch(string change, bool byAnyone)
    {
        // Chest 1 is free again after player 2 lost it; chest 2 is on the hook of player 2, chest 3 on that of player 1.
        var koto = change.StartsWith("koto ", StringComparison.Ordinal);
        // The prefix \"koto\" is not part of the change; it only sets \"m\" to 2 instead of 1
        // before anyone joins.
        var room = new RoomRules(
            "ROOM",
            "5",
            Versus with
            {
                Properties = new()
                {
                    ["m"] = RoomValue.Int(koto ? 2 : 1),
                    ["ch1"] = RoomValue.Int(2),
                    ["cs1"] = RoomValue.Int(0),
                    ["ch2"] = RoomValue.Int(2),
                    ["cs2"] = RoomValue.Int(1),
                    ["ch3"] = RoomValue.Int(1),
                    ["cs3"] = RoomValue.Int(1),
                },
            }
        );
        // Turns \"koto ms1=4 res1=7\" into the keys \"ms1\" and \"res1\" with the numbers 4 and 7.
        var changes = change
            .Replace("koto ", "", StringComparison.Ordinal)
            .Split(' ')
            .Select(pair => pair.Split('='))
            .ToDictionary(pair => pair[0], pair => RoomValue.Int(int.Parse(pair[1], CultureInfo.InvariantCulture)));
        // Ann has to join first, as that makes her actor 1 and master and leaves Bob the one whose
        // rights are tested.
        foreach (var (connection, name) in new[] { ("a", "Ann"), ("b", "Bob") })
        {
            Apply(outbox => room.Join(connection, name, $"id-{name}", outbox));
        }

        // Bob writes first, so his change is judged against the state set up above and not against
        // what Ann has just written.
        Apply(outbox => room.SetProperties("b", changes, null, outbox));
        Apply(outbox => room.SetProperties("a", changes, null, outbox));

        var fromMaster = $"room #1 {{{string.Join(",", changes.Keys)}}}";
        var fromOther = $"room #2 {{{string.Join(",", changes.Keys)}}}";
        // The refusal names the first key of the change: for \"ls=7 cd=1\" that is \"ls\". It
        // takes the place of the line that Bob's write would have given, so the last two lines
        // cover both cases.
        Assert.Equal(
            byAnyone
                ? [fromOther, fromMaster]
                : [$"refused Only the room's master writes \"{changes.Keys.First()}\" so.", fromMaster],
            Heard("b")[^2..]
        );
        // The refusal goes to Bob alone. Ann hears only the writes that were taken, and hers is
        // taken in every row.
        Assert.Equal(
            byAnyone ? [fromOther, fromMaster] : [fromMaster],
            Heard("a").Where(line => line.StartsWith("room", StringComparison.Ordinal))
        );
    }

    /// <summary>
    /// Each row breaks one rule and gives the message expected for it; null means that the options
    /// are accepted. The name of the row selects what is broken in the code below.
    /// </summary>
    [Theory]
    [InlineData("fine", null)]
    [InlineData("three players", "A room holds 2 players at most.")]
    [InlineData("time to live", "Players cannot stay in a room after leaving it.")]
    [InlineData("short result", "A value of type 48 must be 20 bytes.")]
    [InlineData("long key", "A name is too long.")]
    [InlineData("int out of range", "An int is out of range.")]
    [InlineData("bool of 2", "A bool is neither 0 nor 1.")]
    [InlineData("no text", "A text is missing.")]
    [InlineData("no kind", "A value is of no known kind.")]
    [InlineData("null value", "A value is missing.")]
    [InlineData("long list", "A list of numbers is too long.")]
    [InlineData("text with bytes", "A value carries more than its kind.")]
    [InlineData("list with text", "A value carries more than its kind.")]
    [InlineData("custom with numbers", "A value carries more than its kind.")]
    public void ARoomIsMadeOnlyWithOptionsThatTheServiceTakes(string options, string? problem)
    {
        // Holds a single property, which is valid unless the row names a fault in it: type 48 with
        // 20 bytes under the key \"m\". Rows about the room itself, such as \"three players\",
        // keep this valid value so that nothing else can cause the message. \"short result\" has
        // 19 bytes, one too few, and \"int out of range\" uses 2 to the power of 40, beyond 32
        // bits.
        var properties = new Dictionary<string, RoomValue>
        {
            [options == "long key" ? new string('k', RoomLimits.MaxKeyLength + 1) : "m"] = options switch
            {
                "short result" => RoomValue.Custom(48, new byte[19]),
                "int out of range" => new RoomValue(RoomValueKind.Int, Number: 1L << 40),
                "bool of 2" => new RoomValue(RoomValueKind.Bool, Number: 2),
                "no text" => new RoomValue(RoomValueKind.Text),
                "no kind" => new RoomValue((RoomValueKind)9),
                "null value" => null!,
                "long list" => RoomValue.Longs(new long[RoomLimits.MaxNumbers + 1]),
                "text with bytes" => new RoomValue(RoomValueKind.Text, Text: "t", Bytes: new byte[16_000]),
                "list with text" => new RoomValue(RoomValueKind.Longs, Text: new string('t', 16_000), Numbers: []),
                "custom with numbers" => new RoomValue(
                    RoomValueKind.Custom,
                    48,
                    Numbers: new long[2_000],
                    Bytes: new byte[20]
                ),
                _ => RoomValue.Custom(48, new byte[20]),
            },
        };
        var creation = Versus with
        {
            MaxPlayers = options == "three players" ? 3 : 2,
            PlayerTimeToLive = options == "time to live" ? 60_000 : 0,
            Properties = properties,
        };

        // Problem is static and judges the options alone, so no room has to be made to check them.
        Assert.Equal(problem, RoomRules.Problem(creation));
    }

    /// <summary>
    /// Returns whether the room took the player. The user id is made from the name, and whatever
    /// the join sends is delivered before this returns.
    /// </summary>
    private bool Join(string connection, string name)
    {
        var joined = false;
        Apply(outbox => joined = _room.Join(connection, name, $"id-{name}", outbox));
        return joined;
    }

    private void Apply(Action<Outbox> change)
    {
        // A new outbox for each change, so nothing is delivered twice.
        var outbox = new Outbox();
        change(outbox);
        // Letters go out in the order in which the rules wrote them, which is the order that the
        // tests compare. The returned tasks need no waiting, since a Recorder has written its line
        // by the time it returns.
        foreach (var (to, send) in outbox.Letters)
        {
            foreach (var connection in to)
            {
                send(new Recorder(Heard(connection)));
            }
        }
    }

    /// <summary>
    /// Makes the list on first use and hands out the same one afterwards, so a Recorder adds to
    /// what the test reads. A connection that has heard nothing gives an empty list.
    /// </summary>
    private List<string> Heard(string connection) =>
        _heard.TryGetValue(connection, out var lines) ? lines : _heard[connection] = [];

    /// <summary>Writes down each event as a short line.</summary>
    private sealed class Recorder(List<string> lines) : IRoomsReceiver
    {
        public Task Counted(int playersInRooms, int playersOnline) => Say($"counted {playersInRooms}/{playersOnline}");

        public Task RoomsListed(RoomListing[] rooms) => Say($"listed {rooms.Length}");

        /// <summary>
        /// Properties appear by key only, as in \"{m,sdi}\", followed by the members with their
        /// numbers and final names.
        /// </summary>
        public Task Joined(RoomSnapshot room) =>
            Say(
                $"joined {room.Name} #{room.LocalActorNumber} master {room.MasterActorNumber} {Keys(room.Properties)} [{string.Join(", ", room.Members.Select(member => $"#{member.ActorNumber} {member.NickName}"))}]"
            );

        public Task LeftRoom() => Say("left");

        public Task PlayerEntered(RoomMember member) => Say($"entered #{member.ActorNumber} {member.NickName}");

        public Task PlayerLeft(int actorNumber, int masterActorNumber) =>
            Say($"gone #{actorNumber}, master {masterActorNumber}");

        /// <summary>
        /// The values are left out, so a test that cares about them has to look at the room itself,
        /// as with Listing.
        /// </summary>
        public Task RoomPropertiesChanged(int actorNumber, Dictionary<string, RoomValue> changes) =>
            Say($"room #{actorNumber} {Keys(changes)}");

        public Task PlayerPropertiesChanged(int actorNumber, Dictionary<string, RoomValue> changes) =>
            Say($"player #{actorNumber} {Keys(changes)}");

        public Task OpenChanged(bool isOpen) => Say($"open {isOpen}");

        /// <summary>
        /// Each value is written as its Number, so a Long of 7 gives \"made #1 P 7\".
        /// </summary>
        public Task Instantiated(int actorNumber, string template, RoomValue[] data) =>
            Say($"made #{actorNumber} {template} {string.Join(",", data.Select(value => value.Number))}");

        /// <summary>
        /// The arguments are not written down; tests see only who called which method.
        /// </summary>
        public Task Called(int actorNumber, string method, RoomValue[] arguments) =>
            Say($"call #{actorNumber} {method}");

        public Task Streamed(int actorNumber, int first, int second) => Say($"stream #{actorNumber} {first},{second}");

        public Task Refused(string reason) => Say($"refused {reason}");

        private static string Keys(Dictionary<string, RoomValue> table) => $"{{{string.Join(",", table.Keys)}}}";

        /// <summary>
        /// Finishes at once and on the caller's thread, which keeps the lines in the order of
        /// delivery.
        /// </summary>
        private Task Say(string line)
        {
            lines.Add(line);
            return Task.CompletedTask;
        }
    }
}
