/*
 * Registers the factories from which the character pool builds walking enemies. Three are keyed by
 * class name, and two bosses by the template name that CharacterManager derives from their enemy
 * id. Those two also carry the ids and offsets of the enemies they bring in.
 */
namespace KRV.Views;

/// <summary>The walking enemies of the character pool.</summary>
public sealed class EnemyViewTemplates : ITemplateSource
{
    private const int TinSquire = 1;
    private const int WindUpMouse = 40;
    private const int NestingKnight = 54;
    private const int Nestling = 55;
    private const int TroopWagon = 56;

    public void Register(TemplateRegistry templates)
    {
        templates.Add(nameof(EnemyView), () => new EnemyView());
        templates.Add(nameof(ElementBossEnemyView), () => new ElementBossEnemyView());
        templates.Add(nameof(TransformBossEnemyView), () => new TransformBossEnemyView());
        templates.Add(CharacterManager.BossTemplateName(NestingKnight), () => new BossDieSummonEnemyView
        {
            SpwanList = Abreast(Nestling, -0.4f, 0, 0.4f),
        });
        templates.Add(CharacterManager.BossTemplateName(TroopWagon), () => new BossEventSpawnEnemyView
        {
            SpwanList = Abreast(TinSquire, -0.3f, 0.3f),
            AniEventSpwanList = [new("spawn", WindUpMouse, new Vector2(0.4f, 0))],
        });
    }

    /// <summary>
    /// Each place becomes the x of one entry at y 0: -0.4, 0 and 0.4 give three enemies of the same
    /// id side by side.
    /// </summary>
    private static SpwanEnemyInfo[] Abreast(int enemyId, params float[] places) =>
        [.. places.Select(x => new SpwanEnemyInfo(enemyId, new Vector2(x, 0)))];
}
