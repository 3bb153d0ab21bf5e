namespace KRV.Views;

public static class ListNearTop
{
    /// <summary>The middle of a goal row sits this far below the top of its list, so that the row shows whole under the edge.</summary>
    public const float RowMiddleBelowTop = 75;

    /// <summary>Scrolls a list, as far as it goes, so that the row stands at the top with its middle just below the edge.</summary>
    public static void ShowNearTop(this ScrollView list, Widget row)
    {
        var middle = list.ToLocal(row.WorldRect.Center).Y;
        list.JumpTo(list.Offset + new Vector2(0, list.LocalRect.Max.Y - RowMiddleBelowTop - middle));
    }
}
