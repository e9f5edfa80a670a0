namespace WispBrawlers.Core.Security;

/// <summary>The framework's constants.</summary>
public static class Constant
{
    /// <summary>The 62 digits and letters. Nothing is secured with it.</summary>
    public const string RESOURCE = "0123456789abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ";
}
