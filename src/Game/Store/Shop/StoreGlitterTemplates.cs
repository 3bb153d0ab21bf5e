namespace KRV.Views;

/// <summary>The sparkles over a shop row's picture. A product may have its own; the others share the first one's.</summary>
public sealed class StoreGlitterTemplates : ITemplateSource
{
    public void Register(TemplateRegistry templates) =>
        templates.Add("Views/UI/StoreProduct/Glitter101", () => Glitter().Fill());
}
