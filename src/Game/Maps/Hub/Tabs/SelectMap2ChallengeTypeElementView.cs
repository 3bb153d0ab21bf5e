namespace KRV.Views;

/// <summary>The challenges tab.</summary>
public sealed class SelectMap2ChallengeTypeElementView()
    : SelectMap2MTypeBtnElementView(MapTypeEnum.Challenges, "SelectMapAdvTabText", "icon_key_power");
