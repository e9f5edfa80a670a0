namespace WispBrawlers.Core.Screens;

/// <summary>A screen or popup: a component on the root of its view. <see cref="Forms"/> builds it.</summary>
public abstract class FormBase : Component
{
    const float OpenBackdropAlpha = 240 / 255f;
    const int FirstFadeStep = 170;
    const int FadeStep = 10;
    const float CloseDelay = 0.5f;

    readonly List<Sequence> closing = [];

    /// <summary>The backdrop that dims what is behind the form.</summary>
    public Image? imgFrameBlack { get; set; }

    public PopupAnimator? uiController { get; set; }

    /// <summary>
    /// True from <see cref="Open"/> until the form has gone, which with a backdrop is 0.6 s after <see cref="Close"/>.
    /// </summary>
    public bool isOpened { get; set; }

    /// <summary>Whether a form with a backdrop fades out instead of going at once.</summary>
    public bool isDelayClose { get; set; } = true;

    public List<Node?> ListObjectHideOnShow { get; } = [];

    public Widget Root => (Widget)Node;

    public bool IsClosing => closing.Count > 0;

    public virtual FormLayer Layer => FormLayer.Normal;

    public static void PlaySoundClick() => ClickSound.Play();

    public static void GetCoin(Label text) => text.Text = Utils.formatStringWithDot(VariableSystem.Coins);

    public static void GetGem(Label text) => text.Text = Utils.formatStringWithDot(VariableSystem.CoinPvp);

    public virtual void Open()
    {
        CancelClosing();
        Node.MoveToFront();
        Node.Active = true;
        imgFrameBlack?.Color = Color.Black.WithAlpha(OpenBackdropAlpha);
        isOpened = true;
        uiController?.Show();
        SetOthersShown(false);
        Forms.SettleDimmers();
    }

    public virtual void Close()
    {
        uiController?.Hide();
        if (!Node.IsActiveInScene)
            return;
        if (imgFrameBlack is not null && isDelayClose)
        {
            // The second click of a double click must neither pay again nor fall through to the screen behind.
            Root.Interactable = false;
            closing.Add(Run(IEDelayHide(imgFrameBlack)));
            closing.Add(Run(IEDelayClose(CloseDelay)));
        }
        else
        {
            Deactivate();
        }
        SetOthersShown(true);
        Forms.SettleDimmers();
    }

    internal Widget Assemble()
    {
        var root = Build().Hidden().Named(GetType().Name);
        root.Add(this);
        if (root is Frame frame)
            (imgFrameBlack, uiController) = (frame.Dimmer, root.Add(frame.Animator));
        OnBuilt();
        return root;
    }

    /// <summary>Makes the form's widgets, once.</summary>
    protected abstract Widget Build();

    /// <summary>The widgets exist and the form is still closed. <c>Awake</c> follows only when it first opens.</summary>
    protected virtual void OnBuilt() { }

    IEnumerator<Wait> IEDelayHide(Image backdrop)
    {
        yield return Wait.Seconds(0.05f);
        for (var alpha = FirstFadeStep; alpha >= 0; alpha -= FadeStep)
        {
            backdrop.Alpha = alpha / 255f;
            yield return Wait.Seconds(0.01f);
        }
        Root.BlocksRaycasts = false;
    }

    IEnumerator<Wait> IEDelayClose(float seconds)
    {
        yield return Wait.Seconds(0.1f);
        yield return Wait.Seconds(seconds);
        Deactivate();
    }

    void Deactivate()
    {
        CancelClosing();
        Node.Active = false;
        isOpened = false;
        Forms.SettleDimmers();
    }

    void CancelClosing()
    {
        if (!IsClosing)
            return;
        closing.ForEach(sequence => sequence.Stop());
        closing.Clear();
        Root.Interactable = Root.BlocksRaycasts = true;
    }

    void SetOthersShown(bool shown)
    {
        foreach (var node in ListObjectHideOnShow)
            node.Alive()?.SetActive(shown);
    }
}

/// <summary>A form whose widgets are kept by a view next door.</summary>
public abstract class FormBase<TView> : FormBase where TView : FormView
{
    public TView View { get; private set; } = null!;

    protected abstract TView BuildView();

    protected sealed override Widget Build() => (View = BuildView()).Root;
}
