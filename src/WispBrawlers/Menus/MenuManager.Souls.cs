using WispBrawlers.Economy.Wheel;

namespace WispBrawlers.Menus;

// The soul hub and the prize wheel.
public sealed partial class MenuManager
{
    public FormSoulManager formSoulManager => Forms.Get<FormSoulManager>();

    public FormLuckyWheel formLuckyWheel => Forms.Get<FormLuckyWheel>();
}
