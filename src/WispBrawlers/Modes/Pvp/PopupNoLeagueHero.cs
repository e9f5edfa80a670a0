namespace WispBrawlers.Modes.Pvp;

/// <summary>Tells a player who owns no hero for a league which ranks it admits.</summary>
public sealed class PopupNoLeagueHero : FormBase
{
    readonly Widget ranks = new();

    public void _Init(League league)
    {
        ranks.Replace(league.RankRow(size: 92));
        Open();
    }

    protected override Widget Build() => Kit.Popup(Key.Note, Close,
        Kit.Paragraph(Key.PvpNoHero, size: 24),
        Kit.Well(Kit.Caption(Key.TitleCanChooseHero), ranks).Wide(),
        Kit.MainButton(Key.PvpOk, Close));
}
