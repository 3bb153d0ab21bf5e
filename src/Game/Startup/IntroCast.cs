/*
 * Puts game figures on the bones of the intro's story and plays their part in it. The constructor
 * casts one skeleton per bone; from then on FollowStory copies bone positions and the clock onto
 * them, late in each frame. The panel that owns the story passes its event names to Act, which
 * changes captions, clips and sounds. Positions therefore belong to the story, and clips to the
 * cues.
 */
namespace KRV.Views;

/// <summary>The actors and captions of the intro. They follow the story's bones and act on its events.</summary>
public sealed class IntroCast : Widget
{
    private const float ActorScale = 1.4f;
    private const float CaptionWidth = 520;
    private const float EntranceSeconds = 0.35f;

    private readonly SkeletonAnimator story;
    private readonly List<Skeleton> actors = [];
    private readonly Skeleton keeper;
    private readonly Skeleton[] spirits;
    private readonly Skeleton[] raiders;
    private readonly Label caption = new Label("", NightForest.Caption).Wrap().Width(CaptionWidth).At(0, 350);

    public IntroCast(SkeletonAnimator story)
    {
        this.story = story;
        keeper = Cast("keeper", "keeper");
        Cast("chest", "chest");
        spirits = [Cast("spirit", "tower_23"), Cast("spirit2", "tower_16"), Cast("spirit3", "tower_1")];
        raiders = [Cast("raider", "enemy_1"), Cast("raider2", "enemy_2"), Cast("raider3", "enemy_1")];
        // The spirits stay hidden until their cue, yet are still moved with their bones, so each
        // appears in the right place.
        foreach (var spirit in spirits)
            spirit.Active = false;
        Add(caption);
    }

    /// <summary>
    /// The cues are event names in the story's data, so a renamed case no longer answers. An
    /// unknown name does nothing.
    /// </summary>
    public void Act(string cue)
    {
        switch (cue)
        {
            case "night":
                Say("IntroNightText");
                March(towardsChest: true);
                break;
            case "raid":
                Say("IntroRaidText");
                keeper.Play(PlayerAnimationType.Panic, loop: true);
                break;
            case "call":
                Say("IntroCallText");
                Perform(PlayerAnimationType.SkillCast, keeper);
                Mixer.Play(SoundId.OpenTowerGachaPanel);
                break;
            case "spirits":
                foreach (var spirit in spirits)
                    Enter(spirit);
                break;
            case "volley":
                Perform(TowerAnimationType.Attack, spirits);
                Mixer.Play(SoundId.ShootFireball);
                break;
            case "rout":
                March(towardsChest: false);
                Mixer.Play(SoundId.FireballImpact);
                break;
            case "cheer":
                Say("IntroCheerText");
                Perform(PlayerAnimationType.CompleteWave, keeper);
                break;
        }
    }

    /// <summary>
    /// Places the actors at once on showing, as they are created at the origin.
    /// </summary>
    protected override void OnEnable() => FollowStory();

    protected override void OnLateUpdate() => FollowStory();

    /// <summary>
    /// A figure is flipped when its mirroring equals the wanted direction: an unmirrored one stays
    /// as drawn for right and is flipped for left. Without data, nothing is flipped.
    /// </summary>
    private static void Face(Skeleton actor, bool right) => actor.FlipX = actor.Data?.IsMirrored == right;

    private static void Perform(string clip, params ReadOnlySpan<Skeleton> performers)
    {
        // Idle is queued behind the clip so that the performer returns to a loop when it ends.
        foreach (var performer in performers)
            performer.Play(clip).Queue(PlayerAnimationType.Idle, loop: true);
    }

    private static void Enter(Skeleton actor)
    {
        actor.Active = true;
        actor.ScaleTo(ActorScale, EntranceSeconds).From(0).Ease(Ease.OutBack).RealTime();
    }

    /// <summary>
    /// The actor is named after its bone, and FollowStory looks the bone up by that name. Joining
    /// the actors list is what makes it follow, even for the chest, which has no field.
    /// </summary>
    private Skeleton Cast(string bone, string figure)
    {
        var actor = Add(new Skeleton(figure).Named(bone).Scaled(ActorScale).At(0, 0));
        Face(actor, right: true);
        actors.Add(actor.Play(PlayerAnimationType.Idle, loop: true));
        return actor;
    }

    private void FollowStory()
    {
        foreach (var actor in actors)
        {
            // A bone the story lacks puts its actor at the origin.
            actor.AnchoredPosition = story.GetBone(actor.Name) ?? default;
            // Sharing the story's clock setting makes the actors halt and resume with it.
            actor.RealTime = story.RealTime;
        }
    }

    private void March(bool towardsChest)
    {
        // Raiders walk facing left towards the chest, and turn right for the rout. Only clip and
        // facing change here; the bones do the moving.
        foreach (var raider in raiders)
            Face(raider.Play(towardsChest ? EnemyAnimationType.Walk : EnemyAnimationType.AngryWalk, loop: true), !towardsChest);
    }

    private void Say(string key)
    {
        caption.Text = SC.Resolve<IUserService>().GetUIText(key);
        caption.FadeTo(1, EntranceSeconds).From(0).RealTime();
    }
}
