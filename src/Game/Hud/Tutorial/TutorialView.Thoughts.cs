/*
 * Plays the keeper's thought as a coroutine that ShowPlayerPopover starts, once Build has made the
 * bubble or bulb with no opacity. Tweens and waits run on real time, so a step that pauses the
 * battle still reaches Finish, which passes the step's name to CheckFinishTutorial.
 */
using System.Collections;

namespace KRV.Views;

// The keeper's bubble and bulb. A step that has either finishes by itself.
public partial class TutorialView
{
    private const float BubbleSeconds = 0.4f;
    private const float SmallBubble = 0.5f;
    private const float BulbSeconds = 0.3f;
    private const string BulbOn = "icon_bulb_on";
    private const string BulbOff = "icon_bulb_off";

    /// <summary>
    /// Ends on the lit bulb, which stays for 1.2 of the 1.5 seconds.
    /// </summary>
    private static readonly (string Sprite, float Seconds)[] Flicker = [(BulbOff, 0.1f), (BulbOn, 0.1f), (BulbOff, 0.1f), (BulbOn, 1.2f)];

    /// <summary>
    /// Returns at once while the two tweens run, so the caller has to wait out the 0.4 seconds
    /// itself before the next Pop.
    /// </summary>
    private static void Pop(Widget bubble, float scale, float alpha)
    {
        bubble.ScaleTo(scale, BubbleSeconds).Ease(Ease.OutBack).RealTime();
        bubble.FadeTo(alpha, BubbleSeconds).Ease(Ease.OutBack).RealTime();
    }

    private IEnumerator Think()
    {
        if (PopoverBubble is { } bubble)
        {
            Pop(bubble.Scaled(SmallBubble), scale: 1, alpha: 1);
            // The bubble takes 0.4 of these seconds to grow, which leaves 1.2 to read it.
            yield return Wait.RealSeconds(1.6f);
            Pop(bubble, SmallBubble, alpha: 0);
            yield return Wait.RealSeconds(1.5f);
        }

        if (PopoverLightBulb is { } bulb)
        {
            yield return Wait.RealSeconds(0.4f);
            SoundManager.Play(SoundId.TutorialLightBulb);
            bulb.FadeTo(1, BulbSeconds).Ease(Ease.OutBack).RealTime();
            yield return Wait.RealSeconds(BulbSeconds);
            foreach (var (sprite, seconds) in Flicker)
            {
                bulb.Sprite = Assets.Sprite(sprite);
                yield return Wait.RealSeconds(seconds);
            }

            bulb.FadeTo(0, BulbSeconds).Ease(Ease.OutBack).RealTime();
            yield return Wait.RealSeconds(0.2f);
        }

        Finish();
    }
}
