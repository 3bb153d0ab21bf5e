namespace KRV.Managers;

// Numbers and words over enemies. They run on game time, and so freeze with the battle.
public sealed partial class PopoverManager
{
    private const float FadeInSeconds = 0.3f;
    private const float TextLift = 12;
    private const float PlainRise = 4;
    private const float StressedRise = 5;

    /// <summary>How much of a text's height the one before it is pushed up by.</summary>
    private const float LineShare = 0.8f;

    /// <summary>The most texts that stand in one column: more would climb over the board.</summary>
    private const int ColumnLength = 3;

    private static readonly Color WeakColor = new(1, 0, 0);
    private static readonly Color StrongColor = new(0, 1, 0);
    private static readonly Color CriticalColor = new(1, 0.92f, 0.016f);

    /// <summary>Oldest first. A heavy battle shows a few new numbers a frame, so they are lent out rather than made.</summary>
    private readonly List<FloatingText> floatingTexts = [];
    private readonly Stack<FloatingText> spareTexts = [];
    private readonly List<FloatingText> goneTexts = [];
    private Ticker? textTicker;

    public void DamageEffect(
        Vector2 worldPosition, Vector2 offset, double damage, bool critical, float elementRatio, Action? callback = null)
    {
        Color? stress = elementRatio < 1 ? WeakColor : critical ? CriticalColor : elementRatio > 1 ? StrongColor : null;
        FloatText(worldPosition, offset, Converters.ShortenNumberText(damage), stress, callback);
    }

    public void ShowMessage(Vector2 worldPosition, Vector2 offset, string message, Action? callback = null) =>
        FloatText(worldPosition, offset, message, null, callback);

    private void FloatText(Vector2 worldPosition, Vector2 offset, string text, Color? stress, Action? callback)
    {
        var start = ToUIPosition(worldPosition) + offset + new Vector2(0, TextLift);
        var (effect, label) = SpawnAt<Label>(PopoverTemplates.Damage, enemyLayer, start);
        label.Text = text;
        effect.Position = start = BelowCeilings(start, label.Bounds.Size);
        var floating = spareTexts.TryPop(out var spare) ? spare : new FloatingText();
        floating.Show(effect, label, start, stress == null ? PlainRise : StressedRise, stress != null, callback);
        PushUpTextsAt(floating);
        if (stress is { } color)
            label.Color = color;
        if (textTicker is not { IsActive: true })
            textTicker = Tweens.Every(this, MoveTexts).OnKill(DropTexts);
    }

    /// <summary>
    /// Texts that start on top of others still showing push those up, so that a quick run of hits on one enemy reads
    /// as a short column, the newest at the bottom; the oldest are hidden from the column's top as new ones come.
    /// </summary>
    private void PushUpTextsAt(FloatingText floating)
    {
        FloatingText? newest = null;
        var covered = 0;
        foreach (var text in floatingTexts)
        {
            text.IsStacked &= text.Effect.IsLive;
            if (text.IsStacked && floating.Covers(text))
                (newest, covered) = (text, covered + 1);
        }

        if (newest != null)
        {
            // One that will rise further must start further below.
            var push = (floating.Size.Y + newest.Size.Y) / 2 * LineShare + Math.Max(0, floating.Rise - newest.Rise);
            var leaving = covered - (ColumnLength - 1);
            foreach (var text in floatingTexts)
            {
                if (!text.IsStacked || !floating.Covers(text))
                    continue;
                if (leaving-- > 0)
                    text.Leave();
                else
                    text.PushUp(push / text.Effect.WorldScale.Y);
            }
        }

        floatingTexts.Add(floating);
    }

    private void MoveTexts(float seconds)
    {
        var kept = 0;
        for (var i = 0; i < floatingTexts.Count; i++)
        {
            var text = floatingTexts[i];
            if (text.Move(seconds))
                goneTexts.Add(text);
            else
                floatingTexts[kept++] = text;
        }

        floatingTexts.RemoveRange(kept, floatingTexts.Count - kept);
        PutAwayGone();
    }

    /// <summary>
    /// Takes away every number and word still over the battle. A paused battle holds them in the air, so a new map
    /// entered from it would otherwise show the old fight's numbers over its set-up.
    /// </summary>
    public void ClearTexts() => textTicker?.Kill();

    // Clearing every tween takes the texts away with the ticker.
    private void DropTexts()
    {
        goneTexts.AddRange(floatingTexts);
        floatingTexts.Clear();
        PutAwayGone();
    }

    // Only once the list is settled, for a callback may float a new text.
    private void PutAwayGone()
    {
        for (var i = 0; i < goneTexts.Count; i++)
        {
            var text = goneTexts[i];
            Despawn(text.Effect);
            var finished = text.TakeCallback();
            spareTexts.Push(text);
            finished?.Invoke();
        }

        goneTexts.Clear();
    }
}
