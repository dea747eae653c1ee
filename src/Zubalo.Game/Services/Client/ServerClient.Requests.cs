/*
 * Describes each request to the server as one call of Send, with a method, a route, a parser for
 * the answer's bytes and, where there is a body, a factory for it. Send runs the parser and the
 * factory off the game thread, so neither may touch game state. Whatever they throw becomes a
 * failed Reply, which is how a malformed answer is reported. Callers such as AndroidKernel return
 * to the game thread through ServerRequests.Await.
 */
using System.Globalization;
using System.Text;
using Zubalo.Protocol;

namespace Zubalo.Game.Services;

public sealed partial class ServerClient
{
    /// <summary>The state document, still sealed.</summary>
    public Task<Reply<string>> GetState() => Send(HttpMethod.Get, Routes.State, Encoding.UTF8.GetString);

    /// <summary>
    /// A setting may be null, but a null in place of the whole dictionary fails the request.
    /// </summary>
    public Task<Reply<Dictionary<string, string?>>> GetRemoteSettings() =>
        Send(HttpMethod.Get, Routes.RemoteSettings, FromJson<Dictionary<string, string?>>);

    /// <summary>An amount of gold, or one of the refusals of <see cref="Redemption"/>.</summary>
    public Task<Reply<int>> Redeem(string user, string code) =>
        Send(
            HttpMethod.Post,
            Routes.Redeem,
            body =>
                int.TryParse(body, CultureInfo.InvariantCulture, out var reply) ? reply : Redemption.ProcessingError,
            () =>
                new MultipartFormDataContent
                {
                    { new StringContent(user), Redemption.UserField },
                    { new StringContent(code), Redemption.CodeField },
                }
        );

    public Task<Reply<PlayerProfile>> SignIn() => Send(HttpMethod.Post, Routes.SignIn, FromJson<PlayerProfile>);

    /// <summary>
    /// One null entry fails the whole list, so callers need not check the items.
    /// </summary>
    public Task<Reply<Leaderboard[]>> GetLeaderboards() =>
        Send(HttpMethod.Get, Routes.Leaderboards, ListFromJson<Leaderboard>);

    public Task<Reply<Leaderboard>> GetLeaderboard(string id) =>
        Send(HttpMethod.Get, Routes.Leaderboard(id), FromJson<Leaderboard>);

    /// <summary>
    /// The answer's body is ignored: a success status gives true, and anything else a failed Reply
    /// whose Value is false.
    /// </summary>
    public Task<Reply<bool>> PostScore(string id, long value) =>
        Send(HttpMethod.Post, Routes.Leaderboard(id), _ => true, () => Json(new ScorePost(value)));

    public Task<Reply<Achievement[]>> GetAchievements() =>
        Send(HttpMethod.Get, Routes.Achievements, ListFromJson<Achievement>);

    public Task<Reply<bool>> ReportAchievements(IReadOnlyDictionary<string, double> percentById) =>
        Send(HttpMethod.Post, Routes.Achievements, _ => true, () => Json(percentById));

    /// <summary>
    /// Brings no bodies; AndroidKernel reads those one by one, by the names listed here.
    /// </summary>
    public Task<Reply<SnapshotMetadata[]>> ListSnapshots() =>
        Send(HttpMethod.Get, Routes.Snapshots, ListFromJson<SnapshotMetadata>);

    /// <summary>
    /// AndroidKernel sends the Revision received here back as the OpenedRevision of its commit.
    /// </summary>
    public Task<Reply<SnapshotMetadata>> OpenSnapshot(string name) =>
        Send(HttpMethod.Get, Routes.Snapshot(name), FromJson<SnapshotMetadata>);

    /// <summary>
    /// The bytes come back as stored, and AndroidKernel decodes their Base64 text.
    /// </summary>
    public Task<Reply<byte[]>> ReadSnapshot(string name) =>
        Send(HttpMethod.Get, Routes.SnapshotData(name), body => body);

    public Task<Reply<byte[]>> ReadSnapshotCover(string name) =>
        Send(HttpMethod.Get, Routes.SnapshotCover(name), body => body);

    /// <summary>Answers with the version that the server kept.</summary>
    public Task<Reply<SnapshotMetadata>> CommitSnapshot(string name, SnapshotCommit commit) =>
        Send(HttpMethod.Put, Routes.Snapshot(name), FromJson<SnapshotMetadata>, () => Json(commit));

    public Task<Reply<bool>> DeleteSnapshot(string name) => Send(HttpMethod.Delete, Routes.Snapshot(name), _ => true);
}
