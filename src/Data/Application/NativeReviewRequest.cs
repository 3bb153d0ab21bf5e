/// <summary>The platform's own prompt to review the app.</summary>
public sealed class NativeReviewRequest
{
    public static void RequestReview()
    {
        // The desktop has no such prompt.
    }
}
