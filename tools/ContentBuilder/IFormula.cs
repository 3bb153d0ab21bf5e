namespace Velgrith.ContentBuilder;

/// <summary>Makes the rows of a regular table. Every class under Formulas that implements it is found and applied.</summary>
public interface IFormula
{
    /// <summary>Lower runs first, and equal orders run by class name. Raise it to read another formula's rows.</summary>
    int Order => 0;

    void Apply(GameContent content);
}
