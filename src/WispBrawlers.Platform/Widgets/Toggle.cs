namespace WispBrawlers.Platform.Widgets;

/// <summary>A button that is on or off, and shows one of two looks.</summary>
public class Toggle : Button
{
    readonly Widget onLook;
    readonly Widget? offLook;

    /// <summary>The looks are switched on and off by the toggle; the caller places them somewhere inside it.</summary>
    public Toggle(Widget onLook, Widget? offLook = null)
    {
        (this.onLook, this.offLook) = (onLook, offLook);
        IsOn = false;
    }

    /// <summary>Raised when the player flips the toggle, not when code sets it.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            onLook.SetActive(value);
            offLook?.SetActive(!value);
        }
    }

    protected override void Click()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
        base.Click();
    }
}
