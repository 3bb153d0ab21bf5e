namespace KRV.Business;

/// <summary>The element triangle: fire beats lightning, lightning beats ice, ice beats fire. Cosmic beats only itself.</summary>
public static class Element
{
    private const float Strong = 2f;
    private const float Weak = 0.5f;

    public static float GetElementAttRatio(string? attacker, string? defender, bool ignoreWeakness)
    {
        if (Beats(attacker, defender) || (attacker, defender) is (ElementType.Cosmic, ElementType.Cosmic))
            return Strong;
        return !ignoreWeakness && Beats(defender, attacker) ? Weak : 1f;
    }

    /// <summary>The element of the triangle that deals double damage to this one, or the empty text.</summary>
    public static string GetAntiElement(string? element) => element switch
    {
        ElementType.Fire => ElementType.Ice,
        ElementType.Lightning => ElementType.Fire,
        ElementType.Ice => ElementType.Lightning,
        _ => "",
    };

    private static bool Beats(string? attacker, string? defender) => attacker != "" && attacker == GetAntiElement(defender);
}
