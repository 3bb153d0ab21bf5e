namespace KRV.Views;

/// <summary>The account under which a cloud save was found.</summary>
public enum SaveIndex
{
    None,
    FB,
    Apple,
}
