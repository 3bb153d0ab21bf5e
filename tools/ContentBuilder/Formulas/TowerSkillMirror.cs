namespace Velgrith.ContentBuilder;

/// <summary>The tower picker's filter reads the older skill table, so that one repeats the table the game plays with.</summary>
public sealed class TowerSkillMirror : IFormula
{
    public int Order => int.MaxValue;

    public void Apply(GameContent content)
    {
        var columns = typeof(TowerSkillRow).GetProperties();
        foreach (var skill in content.Rows<TowerSkillNewRow>())
        {
            var copy = new TowerSkillRow();
            foreach (var column in columns)
                column.SetValue(copy, column.GetValue(skill));
            content.Add(copy, from: skill);
        }
    }
}
