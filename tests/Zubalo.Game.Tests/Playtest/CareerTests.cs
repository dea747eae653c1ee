/*
 * Plays a seeded career on an in-memory store until the diary shows Dino island fished or the runs
 * pass their goal, which bounds the loop.
 */
using Zubalo.Playtest.Careers;

namespace Zubalo.Game.Tests.Playtest;

public sealed class CareerTests
{
    [Fact]
    public void ANewPlayerSoonBuysAnUpgradeAndSailsToDinoIsland()
    {
        using var career = new Career(seed: 1, new MemoryPreferenceStore());
        var diary = career.Diary;

        career.PlayUntil(() => diary.Has(Milestone.Fished(ISLANDS.ISLAND_DINO)) || diary.Runs > PacingGoals.RunsToDino);

        Assert.Empty(PacingGoals.MissedEarly(diary));
    }
}
