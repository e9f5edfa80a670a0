namespace WispBrawlers.Battle.Hud;

/// <summary>The help screen that names each battle button and its key.</summary>
public sealed class FormControl : FormBase<FormControlView>
{
    /// <summary>Copies the hero's own four skill pictures from the buttons.</summary>
    public void SetImgSkill(ControlsView buttons)
    {
        foreach (var (control, image) in View.arrImgSkill)
            image.Sprite = buttons[control].Icon.Sprite;
    }

    public override void Open()
    {
        SetImgSkill(GameManager.Required.Hud.Controls);
        base.Open();
    }

    public override void Close()
    {
        PlaySoundClick();
        base.Close();
    }

    protected override FormControlView BuildView() => new(this);

    // It is used during a pause, when a fade in game time would never end.
    protected override void OnBuilt() => isDelayClose = false;
}
