/*
 * Turns one catalogue recipe into a live effect by reflection. Build loads the figure, copies the
 * tower's fire points onto a shot, and then applies the settings, each parsed to the type of the
 * property it names. Read picks the parser by type and calls itself for list items and record
 * fields, with '|' between items and ':' between fields. The effect is created along with the
 * builder, so one builder yields one copy.
 */
using System.Collections;
using System.Globalization;

namespace KRV.Views;

/// <summary>Makes one copy from a recipe, giving each setting to the property of its name.</summary>
internal sealed class EffectBuilder(EffectRecipe recipe)
{
    private readonly BattleEffect effect = (BattleEffect)Activator.CreateInstance(recipe.Class)!;

    /// <exception cref="InvalidDataException">A setting is unknown or cannot be read.</exception>
    public BattleEffect Build()
    {
        // The figure must be loaded before the settings are applied, because Width divides by its
        // bounds.
        if (recipe.Figure is { } figure)
            effect.Renderer.Data = Figures.Load(figure);
        if (effect is TowerShot shot && Figures.Library.Find($"tower_{recipe.TowerId}") is { } tower)
        {
            // Dividing by MapScale gives the map units in which the effect measures. The settings
            // come later, so a row that sets FirePointOffset itself overrides this.
            shot.FirePointOffset = tower.FirePoint / CommonFloat.MapScale;
            shot.FirePointOffsetBack = tower.BackFirePoint / CommonFloat.MapScale;
        }

        foreach (var (name, value) in recipe.Settings)
        {
            try
            {
                Apply(name, value);
            }
            catch (Exception fault) when (fault is FormatException or ArgumentException or InvalidCastException)
            {
                throw new InvalidDataException($"{recipe.Name} cannot take {name}={value}: {fault.Message}", fault);
            }
        }

        return effect;
    }

    private static float[] Numbers(string text) => Array.ConvertAll(text.Split(':'), Number);

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private void Apply(string name, string value)
    {
        // Width is taken out first because it sets a scale, not a property. Figure was already
        // used by Build, so it passes without effect; a name that matches nothing throws.
        if (name == EffectRecipe.WidthSetting)
            FitFigure(Number(value));
        else if (recipe.Class.GetProperty(name) is { CanWrite: true } property)
            property.SetValue(effect, Read(property.PropertyType, value));
        else if (name != EffectRecipe.FigureSetting)
            throw new ArgumentException($"{recipe.Class.Name} has no such setting.");
    }

    private void FitFigure(float width)
    {
        // Replaces the scale that CreateFigure gave, on both axes: a figure 200 wide with Width=50
        // is scaled by 0.25. Without a figure the setting does nothing.
        if (effect.Renderer.Data is { } figure)
            effect.Renderer.LocalScale = new Vector2(width / figure.Bounds.Width);
    }

    /// <summary>
    /// The order of the cases matters: enums are IConvertible too, but Convert.ChangeType cannot
    /// make one from text, so they are caught before it.
    /// </summary>
    private object? Read(Type type, string text) => type switch
    {
        _ when type == typeof(Template) => Templates.Find(recipe.NameOf(text)),
        _ when type == typeof(Collider) => ReadCollider(Numbers(text)),
        _ when type == typeof(EffectAnimator) => ReadFigure(text.Split(':')),
        _ when type == typeof(Vector2) => new Vector2(Numbers(text)),
        { IsEnum: true } => Enum.Parse(type, text),
        _ when type.IsAssignableTo(typeof(IConvertible)) => Convert.ChangeType(text, type, CultureInfo.InvariantCulture),
        _ when type.IsAssignableTo(typeof(IList)) => ReadList(type, text.Split('|')),
        _ => ReadRecord(type, text.Split(':')),
    };

    private Collider ReadCollider(float[] numbers) => effect.Attach(numbers switch
    {
        [var side] => new Collider(new Vector2(side)),
        [var width, var height] => new Collider(new Vector2(width, height)),
        [var width, var height, var x, var y] => new Collider(new Vector2(width, height), new Vector2(x, y)),
        _ => throw new FormatException("A collider has one, two or four numbers."),
    });

    // Each further figure hangs from a node of its own, which can be moved and turned.
    private EffectAnimator ReadFigure(string[] fields) => effect
        .Add(new Node(fields[0]) { LocalRotation = fields.Length > 1 ? Number(fields[1]) : 0 })
        .Add(BattleEffect.CreateFigure(recipe.NameOf(fields[0])));

    private IList ReadList(Type type, string[] items)
    {
        // Needs a concrete list type whose first generic argument is the item type. For a list of
        // Vector2, "1:2|3:4" gives two items.
        var list = (IList)Activator.CreateInstance(type)!;
        foreach (var item in items)
            list.Add(Read(type.GenericTypeArguments[0], item));
        return list;
    }

    private object ReadRecord(Type type, string[] fields)
    {
        // Only the number of fields selects the constructor, so two of equal length cannot be told
        // apart: the first one found is used.
        var constructor = Array.Find(type.GetConstructors(), candidate => candidate.GetParameters().Length == fields.Length)
            ?? throw new FormatException($"{type.Name} does not have {fields.Length} fields.");
        return constructor.Invoke([.. constructor.GetParameters().Zip(fields, (slot, field) => Read(slot.ParameterType, field))]);
    }
}
