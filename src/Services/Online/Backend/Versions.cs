namespace Quarn;

/// <summary>Dotted versions that arrive from outside.</summary>
public static class Versions
{
    /// <summary>Hands the version back, or throws when a piece of it is not a number.</summary>
    public static string Checked(string version)
    {
        ApplicationDetails.GetApplicationVersion(version);
        return version;
    }

    /// <summary>Compares major and minor numbers; patches do not change formats.</summary>
    public static bool IsAtLeast(string? version, string? other) => MajorAndMinor(version).CompareTo(MajorAndMinor(other)) >= 0;

    private static (int Major, int Minor) MajorAndMinor(string? version)
    {
        var numbers = ApplicationDetails.GetApplicationVersion(version);
        return (numbers[0], numbers[1]);
    }
}
