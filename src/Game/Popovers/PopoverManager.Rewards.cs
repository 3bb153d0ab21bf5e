/*
 * Spawns a currency image and moves it by one of three routes. Battle loot goes through FlyLoot,
 * which converts a world position and starts on the enemy layer. FlyFromOverlay takes a UI
 * position and starts on the transition layer, while UIEarnCurrencyEffect only rises and fades
 * under a given parent. The first two find their counter by tag, share the path built by FlyTo and
 * end a completed flight with a Pulse on that counter. Each route despawns its effect before it
 * runs the callback.
 */
namespace KRV.Managers;

// Currency icons that fly to their counters, in real time. They grant nothing: their callbacks do.
public sealed partial class PopoverManager
{
    private const float PulseSeconds = 0.2f;
    private const float FlightSeconds = 1;

    /// <summary>
    /// A pulse leaves the counter at Rest, so Rest must match the scale that counter is meant to
    /// keep: 0.6 with SmallPulse, 1 with FullPulse.
    /// </summary>
    private static readonly Pulse SmallPulse = new(Peak: 0.65f, Rest: 0.6f);
    private static readonly Pulse FullPulse = new(Peak: 1.05f, Rest: 1);

    public void EarnGemEffect(Vector2 worldPosition, float delay, Action? callback) =>
        EarnCurrencyEffect(SceneTag.GemIcon, PopoverTemplates.Gem, worldPosition, delay, callback);

    /// <summary>
    /// Has an image of its own but flies to the gem counter.
    /// </summary>
    public void EarnEvoGemEffect(Vector2 worldPosition, float delay, Action? callback) =>
        EarnCurrencyEffect(SceneTag.GemIcon, PopoverTemplates.EvoGem, worldPosition, delay, callback);

    public void EarnPowerStoneEffect(Vector2 worldPosition, float delay, Action? callback) =>
        EarnCurrencyEffect(SceneTag.PowerStoneIcon, PopoverTemplates.PowerStone, worldPosition, delay, callback);

    public void EarnPowerStone2Effect(Vector2 worldPosition, float delay, Action? callback) =>
        EarnCurrencyEffect(SceneTag.PowerStone2Icon, PopoverTemplates.PowerStone2, worldPosition, delay, callback);

    public void EarnFishStoneEffect(Vector2 worldPosition, float delay, Action? callback) =>
        EarnCurrencyEffect(SceneTag.FishStoneIcon, PopoverTemplates.FishStone, worldPosition, delay, callback);

    public void EarnCurrencyEffect(string iconTag, string templateName, Vector2 worldPosition, float delay, Action? callback) =>
        FlyLoot(templateName, new LootFlight(iconTag, SmallPulse), worldPosition, delay, callback);

    public void EarnUltraStoneEffect(Sprite? stone, Vector2 worldPosition, float delay, Action? callback)
    {
        // The sprite comes from the caller, not the template, so it is put on the image that
        // FlyLoot returns once the flight is set up.
        var flight = new LootFlight(SceneTag.EventIcon, FullPulse);
        FlyLoot(PopoverTemplates.UltraStone, flight, worldPosition, delay, callback).Sprite = stone;
    }

    public void EarnOrbEffect(Vector2 worldPosition, Action? callback) =>
        FlyLoot(PopoverTemplates.Orb, new LootFlight(SceneTag.OrbIcon, FullPulse, 0.6f, 0.9f), worldPosition, 0, callback);

    public void UIEarnOrbEffect(Vector2 uiPosition, long amount, Action? callback) =>
        FlyFromOverlay(PopoverTemplates.Orb, SceneTag.OrbIcon, uiPosition, callback);

    public void UIEarnIceStoneEffect(Vector2 uiPosition, long amount, Action? callback) =>
        FlyFromOverlay(PopoverTemplates.IceStone, SceneTag.IceStoneIcon, uiPosition, callback);

    public void UIEarnFireStoneEffect(Vector2 uiPosition, long amount, Action? callback) =>
        FlyFromOverlay(PopoverTemplates.FireStone, SceneTag.FireStoneIcon, uiPosition, callback);

    public void UIEarnLightningStoneEffect(Vector2 uiPosition, long amount, Action? callback) =>
        FlyFromOverlay(PopoverTemplates.LightningStone, SceneTag.LightningStoneIcon, uiPosition, callback);

    public void UIEarnCharmStoneEffect(Vector2 uiPosition, long amount, Action? callback) =>
        FlyFromOverlay(PopoverTemplates.CharmStone, SceneTag.CharmStoneIcon, uiPosition, callback);

    public void UIEarnGemEffect(Vector2 uiPosition, long amount, Node parent, Action? callback) =>
        UIEarnCurrencyEffect(PopoverTemplates.Gem, uiPosition, amount, parent, callback);

    public void UIEarnPowerStoneEffect(Vector2 uiPosition, long amount, Node parent, Action? callback) =>
        UIEarnCurrencyEffect(PopoverTemplates.PowerStone, uiPosition, amount, parent, callback);

    public void UIEarnPowerStone2Effect(Vector2 uiPosition, long amount, Node parent, Action? callback) =>
        UIEarnCurrencyEffect(PopoverTemplates.PowerStone2, uiPosition, amount, parent, callback);

    public void UIEarnMythicalStoneEffect(Vector2 uiPosition, long amount, Node parent, Action? callback) =>
        UIEarnCurrencyEffect(PopoverTemplates.MythicalStone, uiPosition, amount, parent, callback);

    /// <summary>An icon that rises out of a list row and fades. The amount is not shown.</summary>
    public void UIEarnCurrencyEffect(string templateName, Vector2 uiPosition, long amount, Node parent, Action? callback)
    {
        var (effect, image) = SpawnAt<Image>(templateName, parent, uiPosition + new Vector2(0, 15));
        image.FadeTo(1, FadeInSeconds).RealTime();
        // The fade-out is placed at 1 second from the start, long after the 0.3-second fade-in has
        // ended, so the two do not pull at the alpha together.
        Tweens.Sequence(effect)
            .Append(Rise(effect, 30, 0.6f))
            .Insert(1, image.FadeTo(0, 0.2f).Ease(Ease.OutCubic))
            .AppendInterval(0.6f)
            .RealTime()
            .OnComplete(() =>
            {
                Despawn(effect);
                callback?.Invoke();
            });
    }

    /// <summary>The callback runs even if the flight is cut short, so that quitting loses no loot.</summary>
    private Image FlyLoot(string templateName, LootFlight flight, Vector2 worldPosition, float delay, Action? callback)
    {
        var (effect, image) = SpawnAt<Image>(templateName, enemyLayer, ToUIPosition(worldPosition));
        var icon = FindIcon(flight.IconTag);
        // The fade waits out the same delay as the path, so the image appears as its hop begins.
        image.Scaled(flight.StartScale).FadeTo(1, FadeInSeconds).Delay(delay).RealTime();
        // Joined to the path's last step, the scaling runs with the flight, not the hop: after a
        // delay of 0.5 it starts at 0.5 + 0.6 + 0.4 = 1.5 seconds.
        var sequence = FlyTo(icon, effect, delay).Join(image.ScaleTo(flight.EndScale, FlightSeconds));
        // A kill follows both a finished and an interrupted flight; with OnComplete here, clearing
        // the tweens midway would skip the callback.
        sequence.OnKill(() =>
        {
            Despawn(effect);
            callback?.Invoke();
            // Only a flight that arrived pulses. One cut short puts the counter straight to its
            // resting scale, since an earlier pulse may have been stopped halfway.
            if (sequence.IsComplete)
                flight.Pulse.Play(icon);
            else
                icon?.Scaled(flight.Pulse.Rest);
        });
        return image;
    }

    /// <summary>
    /// Unlike in FlyLoot, the callback hangs on completion, and runs after the pulse has been
    /// started.
    /// </summary>
    private void FlyFromOverlay(string templateName, string iconTag, Vector2 uiPosition, Action? callback)
    {
        var (effect, image) = SpawnAt<Image>(templateName, transitionLayer, uiPosition);
        var icon = FindIcon(iconTag);
        image.FadeTo(1, FadeInSeconds).RealTime();
        // With no delay, hop and rest take 0.6 + 0.4 = 1 second, so the callback at 1 starts the
        // scaling as the flight leaves. If those times change, this one must follow.
        FlyTo(icon, effect, 0)
            .InsertCallback(1, () => image.ScaleTo(0.9f, FlightSeconds))
            .OnComplete(() =>
            {
                Despawn(effect);
                FullPulse.Play(icon);
                callback?.Invoke();
            });
    }

    /// <summary>A hop, a rest and a curved flight: to the middle of the top edge when there is no icon.</summary>
    private Sequence FlyTo(Node? icon, Node effect, float delay)
    {
        // Read once, when the path is built: a counter that moves afterwards is not followed.
        var target = icon?.Position ?? UICamera.ViewportToWorld(Anchor.Top);
        // The curve comes from moving the axes differently: X eases out cubically over 1 second, Y
        // quadratically over 1.1. Y ends last, so the path takes the delay plus 0.6 + 0.4 + 1.1 =
        // 2.1 seconds.
        return Tweens.Sequence(effect)
            .AppendInterval(delay)
            .Append(Rise(effect, 5, 0.6f))
            .AppendInterval(0.4f)
            .Append(effect.MoveWorldXTo(target.X, FlightSeconds).Ease(Ease.OutCubic))
            .Join(effect.MoveWorldYTo(target.Y, 1.1f).Ease(Ease.OutQuad))
            .RealTime();
    }

    private readonly record struct LootFlight(string IconTag, Pulse Pulse, float StartScale = 0.5f, float EndScale = 0.6f);

    private readonly record struct Pulse(float Peak, float Rest)
    {
        public void Play(Node? icon)
        {
            // FindIcon gives null when no node bears the tag; the flight then still ends normally,
            // with nothing to pulse.
            if (icon == null)
                return;
            Tweens.Sequence(icon).Append(icon.ScaleTo(Peak, PulseSeconds)).Append(icon.ScaleTo(Rest, PulseSeconds)).RealTime();
        }
    }
}
