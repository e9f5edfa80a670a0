namespace WispBrawlers.Modes.Online;

/// <summary>What the two leaderboards share: one load for each visit to the menu, the rows, and the failure panel.</summary>
public abstract class Leaderboard : FormBase<LeaderboardView>
{
    /// <summary>What the server gives. A longer reply is cut, so that it can't stall the game.</summary>
    const int MostRows = 100;

    public bool isLoaded { get; protected set; }

    /// <summary>Where the load runs; it ends unanswered when that is switched off.</summary>
    protected abstract Component Host { get; }

    public abstract void GetLeaderboard();

    public virtual void OnErrorLoadData(WebCall request)
    {
        isLoaded = View.pnLoading.Active = false;
        View.objFailedConnect.Active = true;
    }

    public void _OnClickReconnect() => Load();

    public IEnumerator<Wait> IELoadLeaderboard()
    {
        if (isLoaded)
            View.pnLoading.Active = false;
        else
            GetLeaderboard();
        yield break;
    }

    protected void Load()
    {
        View.pnLoading.Active = true;
        View.objFailedConnect.Active = false;
        Host.Run(IELoadLeaderboard());
    }

    /// <summary>Lists the players of a reply who have a score, and gives them. A reply that is no list is a failure.</summary>
    protected IReadOnlyList<ServerRow> ShowRows(WebCall request, string scoreKey, params string[] otherKeys)
    {
        string[] keys = [nameof(DataUser.Id), nameof(DataUser.Name), nameof(DataUser.IdNational), scoreKey, .. otherKeys];
        if (ServerRow.ReadAll(request.Text, keys) is not { } rows)
        {
            OnErrorLoadData(request);
            return [];
        }

        ServerRow[] ranked = [.. rows.Where(row => row.Number(scoreKey) > 0).Take(MostRows)];
        View.rectGrid.Content.Replace(ranked.Select((row, index) =>
            new ItemLeaderboard(View.ScoreIcon, row.IsOwn)._Init(index + 1, row.UnquotedName, row.Flag, row.Number(scoreKey))));
        View.objEmpty.Active = ranked.Length == 0;
        View.pnLoading.Active = false;
        isLoaded = true;
        return ranked;
    }
}
