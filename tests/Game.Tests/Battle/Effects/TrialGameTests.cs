namespace Velgrith.Game.Tests;

/// <summary>What the effect trials take for their own objects, and the game that they share.</summary>
public sealed class TrialGameTests : IDisposable
{
    private readonly TrialGame games = new();

    // Tower 39's charm attack lands with its plain attack's impact; tower 3's id begins as 39's does.
    private readonly EffectTrial charm = new(39, "CharmAttack");
    private readonly EffectTrial three = new(3, "Attack");

    public void Dispose() => games.Dispose();

    [Fact]
    public void ATrialsObjectsAreCopiesOfItsTemplatesAndOfThoseTheyNameAndNoOtherTowers()
    {
        games.Play(charm, game =>
        {
            charm.Stage(game);
            var impact = Spawn("Tower39AttackImpact");

            Assert.Contains(impact, charm.InPlay);
            Assert.Empty(three.InPlay);
        });
    }

    [Fact]
    public void ATrialIsNotGivenAGameInWhichTheTrialBeforeLeftObjectsInPlay()
    {
        games.Play(charm, game =>
        {
            charm.Stage(game);
            Spawn("Tower39AttackImpact");
        });

        games.Play(three, _ => Assert.Empty(Scene.Root.FindAll<BattleEffect>()));
    }

    private static BattleEffect Spawn(string template)
    {
        var effects = SC.Resolve<EffectManager>();
        return (BattleEffect)effects.CacheManager.Spawn(template, effects.EffectParent)!;
    }
}
