/*
 * Stages the enemy codex, empty for a new player and mostly filled for a late one, and the detail
 * page of a single enemy. MeetMost unlocks a fixed share of the enemies, and runs before the codex
 * or page opens so that they show the result. Detail picks its enemy by a rule.
 */
namespace Velgrith.Workshop;

/// <summary>The codex before and after meeting enemies, and a met enemy's page with and without a skill.</summary>
internal sealed class EnemyCodexGallery : IGallerySection
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        new("enemies.codex-new", PlayerState.New, Open) { Prepare = MenuAtRest.Open },
        new("enemies.codex", PlayerState.Late, Open)
        {
            Prepare = stage =>
            {
                MeetMost(stage);
                MenuAtRest.Open(stage);
            },
        },
        Detail("enemies.detail", enemy => enemy.GetActiveSkill() != null && enemy.EnemyType == EnemyType.Small),
        Detail("enemies.detail-captain", enemy => enemy.EnemyType == EnemyType.Hero),
        Detail("enemies.detail-no-skill", enemy => enemy.GetActiveSkill() == null),
    ];

    /// <summary>Every other enemy of each group, the first of each marked new.</summary>
    private static void MeetMost(Stage stage)
    {
        // The index runs over the whole dictionary. Positions 0, 1, 3, 4 and 6 are unlocked but
        // left unread, 2, 5 and 8 stay unmet, and those unlocked from 7 on are also marked read.
        foreach (var (index, record) in stage.Player.UserEnemyDict.Values.Index().Where(pair => pair.Index % 3 != 2))
        {
            stage.Player.UnlockUserEnemy(record);
            if (index > 6)
                stage.Player.ReadUserEnemy(record);
        }
    }

    private static void Open(Stage stage) => stage.Views.MainMenuView.OnEnemyButtonClick();

    private static GalleryEntry Detail(string name, Func<Enemy, bool> pick) => new(name, PlayerState.Late, stage =>
    {
        MeetMost(stage);
        var record = stage.Player.UserEnemyDict.Values.First(record => record.Enemy.DisplayType != EnemyDisplayType.NoDisplay && pick(record.Enemy));
        // The chosen enemy may be one that MeetMost left out, so it is unlocked here in any case.
        stage.Player.UnlockUserEnemy(record);
        stage.Show(stage.Views.EnemyDetailPanelView).Init(record);
    })
    { Seconds = 1 };
}
