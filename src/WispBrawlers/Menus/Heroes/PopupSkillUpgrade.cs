namespace WispBrawlers.Menus.Heroes;

/// <summary>Lists the skills that an upgrade has raised. Its rows are numbered as <see cref="HeroSkill"/> is.</summary>
public sealed class PopupSkillUpgrade : FormBase<PopupSkillUpgradeView>
{
    public void SetImageSkill(Sprite skill1, Sprite power1, Sprite power2, Sprite melee)
    {
        foreach (var (row, icon) in View.objItems.Zip([skill1, power1, power2, melee]))
            row.Icon.Sprite = icon;
    }

    public void SetTxtSkill(int id, int level)
    {
        View.objItems[id].Before.Text = $"{Key.Level.Text()} {level - 1}";
        View.objItems[id].After.Text = $"{Key.Level.Text()} {level}";
    }

    /// <summary>Shows a skill's row.</summary>
    public void SetSttObjItem(int id) => View.objItems[id].Root.Active = true;

    protected override PopupSkillUpgradeView BuildView() => new(this);

    /// <summary>It goes at once, so that the next upgrade of several needn't wait.</summary>
    protected override void OnBuilt() => isDelayClose = false;

    protected override void OnDisable()
    {
        foreach (var row in View.objItems)
            row.Root.Active = false;
    }
}
