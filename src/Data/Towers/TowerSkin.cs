namespace KRV.Business;

/// <summary>The look chosen for a tower family.</summary>
public enum TowerSkin
{
    None = 0,
    Skin1 = 1,
    Skin2 = 2,
}

/// <summary>The bits of a family's unlocked skins.</summary>
[Flags]
public enum UnlockSkinEnum
{
    Skin1 = 1,
    Skin2 = 2,
}
