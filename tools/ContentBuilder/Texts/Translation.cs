namespace Velgrith.ContentBuilder;

/// <summary>One line of a translation sheet.</summary>
public sealed record Translation(string Language, string Key, string Text, SourceLine Source);
