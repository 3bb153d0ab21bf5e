namespace Velgrith.StandIns;

/// <summary>Answers prompts on the next frame without showing anything, for tests and scripted players.</summary>
public sealed class ScriptedPrompts : IPrompts
{
    public List<Prompt> Asked { get; } = [];

    public Func<Prompt, int> Choose { get; set; } = _ => Prompt.Accept;

    public bool SkipsAds { get; set; }

    public void Ask(Prompt prompt, Action<int> answered)
    {
        Asked.Add(prompt);
        Later.Run(() => answered(Choose(prompt)));
    }

    public void Show(PlaceholderAd ad) => Later.Run(() =>
    {
        ad.Advance(SkipsAds ? 0 : PlaceholderAd.Duration);
        ad.Close();
    });
}
