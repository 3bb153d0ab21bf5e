using static KRV.Business.Tutorial;

namespace Velgrith.Workshop;

// A new install's lessons. Random taps seldom land where the hand points, so there he does as it says now and then, as a
// new player does; on his way back he always does, since the lessons hold the battle until they are done.
internal sealed partial class Monkey
{
    private const double FollowsLessonOften = 0.3;

    /// <summary>How far he got with a lesson.</summary>
    private enum LessonReach
    {
        NotReached,
        Reached,
        Passed,
    }

    /// <summary>The lessons that summon, each with how far he got: a relaunch starts the first three waves over.</summary>
    private readonly Dictionary<string, LessonReach> summonLessons = new() { [Wave1Gacha] = LessonReach.NotReached, [Wave3Gacha] = LessonReach.NotReached };

    /// <summary>On a new install, how far he got with the lessons that summon.</summary>
    public string Lessons =>
        startsFresh ? $"; the lessons' summons: {string.Join(", ", summonLessons.Select(lesson => $"{lesson.Key} {Told(lesson.Value)}"))}" : "";

    /// <summary>The lesson on the screen, while a loaded game shows one.</summary>
    private static TutorialView? Lesson =>
        SC.TryResolve(out ViewManager? views) && views.HasLoaded
            && views.TutorialListView.Children.OfType<TutorialView>().LastOrDefault() is { IsLive: true } lesson
            ? lesson
            : null;

    private void OnSteppedInLessons()
    {
        if (!SC.TryResolve(out IUserService? player))
            return;
        foreach (var (lesson, reach) in summonLessons.ToArray())
        {
            if (reach == LessonReach.Passed)
                continue;
            if (player.IsTutorialFinished(lesson))
                summonLessons[lesson] = LessonReach.Passed;
            else if (player.IsTutorialStarted(lesson))
                summonLessons[lesson] = LessonReach.Reached;
        }
    }

    private static string Told(LessonReach reach) => reach switch
    {
        LessonReach.NotReached => "not reached",
        LessonReach.Reached => "reached",
        _ => "passed",
    };

    /// <summary>Sometimes, on a new install, the lesson's tap in place of a random action.</summary>
    private Action? LessonFollowed()
    {
        if (!startsFresh || Lesson is not { } lesson || LessonTap(lesson) is not { } point || hands.NextDouble() >= FollowsLessonOften)
            return null;
        return () =>
        {
            Note($"do as the lesson {lesson.Name} says: tap {point}");
            game.Tap(point);
        };
    }

    /// <summary>On the way back: the lesson's tap, when it has one within reach.</summary>
    private bool FollowedLesson()
    {
        if (Lesson is not { } lesson || LessonTap(lesson) is not { } point)
            return false;
        Note($"way back: do as the lesson {lesson.Name} says: tap {point}");
        game.Tap(point);
        return true;
    }

    /// <summary>
    /// Where a tap does what the lesson asks: on the control that its hand points at, or on the keeper's bubble. A plot is
    /// no control: its middle takes the tap while nothing lies over it. None while a panel covers the control, or while
    /// the lesson only waits.
    /// </summary>
    private static Vector2? LessonTap(TutorialView lesson)
    {
        if (lesson.Pointer?.Target is { } target)
        {
            if (HeadlessGame.TapPointOf(target) is { } point)
                return point;
            var middle = target.GetInAncestors<UiCanvas>()!.Camera.WorldToScreen(target.WorldRect.Center);
            return target.GetInAncestors<Button>() == null && HitTest.At(middle) == null ? middle : null;
        }

        return lesson.ContinueButton is { } bubble ? HeadlessGame.TapPointOf(bubble) : null;
    }
}
