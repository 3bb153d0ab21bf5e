namespace KRV.Views;

/// <summary>Waits on the path for an enemy.</summary>
public class TowerSkillMine : TowerSkillEffect
{
    public static Dictionary<int, int> MineCountDict { get; } = [];
}
