namespace Velgrith.ContentBuilder;

/// <summary>The file and line that a row came from.</summary>
public readonly record struct SourceLine(string File, int Line)
{
    public override string ToString() => $"{File}({Line})";
}

/// <summary>One mistake in the content, printed in the form that build tools and editors link to.</summary>
public sealed record ContentError(SourceLine Source, string Message)
{
    public override string ToString() => $"{Source}: error CONTENT: {Message}";
}

/// <summary>The content cannot be built.</summary>
public sealed class ContentException(IReadOnlyList<ContentError> errors) : Exception(string.Join(Environment.NewLine, errors))
{
    public ContentException(SourceLine source, string message)
        : this([new ContentError(source, message)])
    {
    }

    public IReadOnlyList<ContentError> Errors => errors;
}
