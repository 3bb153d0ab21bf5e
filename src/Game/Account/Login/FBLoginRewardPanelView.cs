/*
 * Dresses the inherited log-in panel with a picture and the reward amounts: LoadAsset fills the
 * sprites and the reward row, and Picture and Extras hand those same widgets to the base layout.
 */
namespace KRV.Views;

/// <summary>The log-in prompt that shows a reward for logging in.</summary>
public class FBLoginRewardPanelView : FBLoginPanelView
{
    private readonly LoginRewardRow rewards = new();

    public Atlas FacebookPanelAtlas { get; } = new("notices");

    public Image ImageMain { get; } = Icon(size: 208);

    protected override void LoadAsset()
    {
        FacebookPanelAtlas.Init();
        ImageBg.Sprite = FacebookPanelAtlas.GetSprite("summonroad_bg_yellow");
        ImageMain.Sprite = FacebookPanelAtlas.GetSprite("facebook_connect_bg");
        rewards.Draw(withNames: true);
    }

    protected override void ReleaseAsset()
    {
        (ImageBg.Sprite, ImageMain.Sprite) = (null, null);
        // The sprites are let go of first, so that neither image still points into the atlas when
        // it is released.
        FacebookPanelAtlas.Release();
    }

    protected override Widget Picture() => Stack(ImageBg, ImageMain).With(FacebookPanelAtlas);

    protected override Widget Extras() => rewards;
}
