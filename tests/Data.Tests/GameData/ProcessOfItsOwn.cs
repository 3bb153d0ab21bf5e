using System.Diagnostics;
using System.Reflection;

namespace Velgrith.Data.Tests;

/// <summary>A test assembly run as a program of its own, through its own entry point, which no earlier test has warmed.</summary>
internal static class ProcessOfItsOwn
{
    /// <summary>What the program writes, once it has ended well.</summary>
    public static string Output(Assembly tests, string argument)
    {
        var start = new ProcessStartInfo("dotnet", ["exec", tests.Location, argument])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
            process.Kill();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, errors.Result);
        return output.Result;
    }
}
