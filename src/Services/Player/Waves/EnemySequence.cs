namespace KRV.Services;

/// <summary>A wave's spawn text: "5-101,2.5-t,1-150" is five of enemy 101, a 2.5 s pause, then one of enemy 150.</summary>
public static class EnemySequence
{
    private const string PauseMark = "t";

    /// <summary>The groups and pauses in order, without those of no count or no length.</summary>
    public static IEnumerable<Step> Parse(string sequence)
    {
        foreach (var token in sequence.Split(','))
        {
            if (token.Split('-', StringSplitOptions.TrimEntries) is not [var amount, var what])
                continue;

            var step = what == PauseMark
                ? new Step(Delay: Numbers.ParseFloat(amount))
                : new Step(Numbers.ParseInt(amount), Numbers.ParseInt(what));
            if (step.Count > 0 || step.Delay > 0)
                yield return step;
        }
    }

    /// <summary>A number of one enemy, or a pause in seconds.</summary>
    public readonly record struct Step(int Count = 0, int EnemyId = 0, float Delay = 0);
}
