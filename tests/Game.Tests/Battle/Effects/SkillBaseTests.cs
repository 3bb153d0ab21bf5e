/*
 * Casts tower skills at motionless enemies and checks whom they hit, in what order, and when they
 * report their end. It relies on `ShotFixture` for the battle and on `Cast`, which sets the damage
 * and calls `Seek`.
 */
namespace Velgrith.Game.Tests;

public sealed class SkillBaseTests : ShotFixture
{
    [Fact]
    public void ASurroundingSkillStrikesAndReturnsInsideSeek()
    {
        var (near, far) = (Enemy(0, 2), Enemy(3.6f, 2));
        var roots = Cast<TowerSkillEffect>(9, null, Vector2.Zero);
        // No frame runs after the cast, so the hit and the return to the pool both happened within
        // it.
        Assert.Equal((1, 0, false), (Hits(near), Hits(far), roots.IsLive));
    }

    [Theory]
    [InlineData(1101)]
    [InlineData(52)]
    public void ARowCharmWorksTheTopThreeRowsInOrder(int towerId)
    {
        // Listed from the top down. The skill must stop after the third, so the last row stays
        // unhurt.
        EnemyView[] rows = [Enemy(2, 5), Enemy(2, 2), Enemy(2, -1), Enemy(2, -4)];
        var skill = Cast<TowerSkillEffect>(towerId, null, At(-5, 0), "CharmSkill");
        Game.RunUntil(() => Hits(rows[1]) > 0, 10);
        Assert.True(Hits(rows[0]) > 0 && Hits(rows[2]) == 0);
        Finish(skill);
        Assert.True(Hits(rows[2]) > 0 && Hits(rows[3]) == 0);
        Assert.Empty(DisposeList);
    }

    [Fact]
    public void AnAvatarFacesTheEnemyNearestToItselfAndHitsAllRound()
    {
        // From the avatar at x = 3 they are 0.5 and 1.2 away, but the second is closer to the
        // centre of the map. Measuring from the centre would pick the wrong one.
        var (nearest, nearerTheCentre) = (Enemy(3.5f, 2), Enemy(1.8f, 2));
        var avatar = Cast<TowerAvatarDamageSkillEffect>(1601, null, At(3, 2));
        var ends = 0;
        avatar.SetTriggerCB(() => ends++);
        Game.RunUntil(() => Hits(nearest) > 0, 3);
        // The nearest enemy stands to the right of the avatar, which is a horizontal scale of -1.
        Assert.Equal((-1, 1), (avatar.LocalScale.X, Hits(nearerTheCentre)));
        Finish(avatar, within: 20);
        // Disposing a skill that has already finished must not report its end again.
        avatar.DisposeEffect();
        Assert.Equal(1, ends);
    }

    [Fact]
    public void ABatClingsForItsTimeAndOneWithNoTargetFinishesAtOnce()
    {
        var enemy = Enemy(3, 2);
        var (clinger, idler) = (Cast<TowerBatSkillEffect>(30, null, At(0, 0)), Cast<TowerBatSkillEffect>(30, null, At(0, 0)));
        List<TowerBatSkillEffect> finished = [];
        // Set before the targets, because the bat given null finishes at once.
        clinger.SetFinishCallBack(finished.Add);
        idler.SetFinishCallBack(finished.Add);
        clinger.SetTargetEnemy(enemy);
        idler.SetTargetEnemy(null);
        Game.Run(2.5f);
        Assert.True(Hits(enemy) >= 1);
        // After 2.5 s the bat still clings; one second later it must have let go.
        Assert.Equal([idler], finished);
        Game.Run(1);
        Assert.Equal([idler, clinger], finished);
    }
}
