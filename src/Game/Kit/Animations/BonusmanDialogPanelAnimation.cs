namespace KRV.Views;

/// <summary>The bonus man's dialog. He has a livelier speech for a player whose ad rewards are multiplied.</summary>
public sealed class BonusmanDialogPanelAnimation : DialogPanelAnimation
{
    protected override bool UsesSecondExplanation =>
        SC.TryResolve<IUserService>(out var userService) && userService.AdsRewardAmount > 1;
}
