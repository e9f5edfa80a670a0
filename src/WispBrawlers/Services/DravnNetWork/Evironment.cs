namespace WispBrawlers.Services.DravnNetWork;

/// <summary>The environment that a configuration request names.</summary>
public enum Evironment
{
    RELEASED,
    DEV,
}
