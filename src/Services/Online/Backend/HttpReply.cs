/*
 * Holds the outcome of one HTTP request and words it for the log. ErrorLine suits a request that
 * broke off, SuccessLine and StatusLine one that the server answered. Failed builds a reply with
 * status 0 and an empty body, so Text is then empty.
 */
using System.Text;

namespace Quarn;

/// <summary>How a request ended.</summary>
public enum RequestState
{
    Finished,
    Error,
    TimedOut,
}

/// <summary>Seconds allowed for connecting and for the whole request.</summary>
public readonly record struct Timeouts(int Connect, int Overall)
{
    public static readonly Timeouts Default = new(20, 60);
    public static readonly Timeouts Standard = new(5, 10);
    public static readonly Timeouts Short = new(5, 5);
}

/// <summary>The outcome of one HTTP request.</summary>
public sealed record HttpReply(RequestState State, int Status, string StatusMessage, byte[] Body, Exception? Error = null)
{
    /// <summary>
    /// Finishing is not enough: a 404 arrives with State Finished and is still no success, which is
    /// the case StatusLine words.
    /// </summary>
    public bool IsSuccess => State == RequestState.Finished && Status is >= 200 and < 300;

    public string Text => Encoding.UTF8.GetString(Body);

    public string ErrorText => Error is null ? "No Exception" : $"{Error.Message}\n{Error.StackTrace}";

    public string ErrorLine => "Request Finished with Error! " + ErrorText;

    public static string SuccessLine(string shownBody) => "Request Finished Successfully!\n" + shownBody;

    public static HttpReply Failed(RequestState state, Exception error) => new(state, 0, "", [], error);

    public string StatusLine(string shownBody) =>
        "Request Finished Successfully, but the server sent an error. "
        + $"Status Code: {Status}-{StatusMessage} Message: {shownBody}";
}
