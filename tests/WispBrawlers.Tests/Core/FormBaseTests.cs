/*
 * Drives popups, the loading screen, the dialog mover and a looping effect through a bare game,
 * moving time on with Run and reading the state between steps. Most of the checks sit just before
 * and just after a moment of change, so the seconds add up within a test and depend on the
 * durations of the forms. Prize is the sample popup, and its count of payments shows how often a
 * handler ran. The game is made anew for each test and disposed after it.
 */
using WispBrawlers.Core.Dialog;

namespace WispBrawlers.Tests.Core;

public sealed class FormBaseTests : IDisposable
{
    readonly TestGame game = TestGame.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_popup_hides_its_objects_while_open_and_lingers_as_it_fades()
    {
        var (form, model) = (Forms.Get<Prize>(), Scene.Add(new Node()));
        // The null entry checks that a gap in the list is passed over when the form opens and
        // closes.
        form.ListObjectHideOnShow.AddRange([null, model]);
        form.Open();
        Assert.Equal((240 / 255f, false), (form.imgFrameBlack!.Alpha, model.Active));

        form.Close();
        Assert.True(model.Active);
        game.Run(seconds: 0.55);
        // At 0.55 s the frame has faded out but the form still counts as open; by 0.65 s it is
        // closed and its node inactive.
        Assert.Equal((true, 0), (form.isOpened, form.imgFrameBlack.Alpha));
        game.Run(seconds: 0.1);
        Assert.Equal((false, false), (form.isOpened, form.Node.Active));
    }

    [Fact]
    public void Popups_over_popups_dim_the_screen_once_and_the_one_below_keeps_it_dim_as_the_front_one_goes()
    {
        var (below, front) = (Forms.Get<Prize>(), Forms.Add(new Prize()));
        below.Open();
        front.Open();
        game.Run(seconds: 0.5);
        Assert.Equal([front.imgFrameBlack], Dimmers());

        // The dimming passes to the popup below while the front one is still fading, so there is
        // neither a bright gap nor a double shade.
        front.Close();
        game.Run(seconds: 0.1);
        Assert.Equal([below.imgFrameBlack], Dimmers());
        game.Run(seconds: 1);
        Assert.Equal((false, 240 / 255f), (front.isOpened, below.imgFrameBlack!.Alpha));
        Assert.Equal([below.imgFrameBlack], Dimmers());

        front.Open();
        below.Close();
        game.Run(seconds: 1);
        Assert.Equal([front.imgFrameBlack], Dimmers());

        // Limited to the two frames under test and to visible ones, so each assertion shows which
        // popup dims the screen and that the other does not.
        IEnumerable<Image?> Dimmers() =>
            game.Visible<Image>().Where(image => image == below.imgFrameBlack || image == front.imgFrameBlack);
    }

    [Fact]
    public void A_double_click_pays_once_and_does_not_reach_the_screen_behind()
    {
        var behind = 0;
        Scene.Add(new Canvas(Kit.ClickAnywhere(() => behind++)));
        var form = Forms.Get<Prize>();
        form.Open();
        var point = form.Root.Find<Button>()!.ScreenCenter;

        game.ClickAt(point);
        // The first click has paid and begun to close the form. The second falls on the same point
        // while it fades, and must neither pay again nor fall through to the canvas behind.
        game.ClickAt(point);
        game.Back();

        Assert.Equal((1, 0), (form.Paid, behind));
    }

    [Fact]
    public void Opening_a_closing_form_keeps_it_open_usable_and_in_front()
    {
        var form = Forms.Get<Prize>();
        form.Open();
        form.Close();
        form.Close();
        // Stops inside the closing time, which lasts beyond 0.55 s, so the form is reopened before
        // its close has finished.
        game.Run(seconds: 0.5);
        Forms.Add(new Prize()).Open();

        form.Open();
        // Runs well past the moment when the earlier close would have ended; had it not been
        // called off, the button would be gone. The click also needs the form to be in front of
        // the other Prize.
        game.Run(seconds: 2);
        game.Click(Key.Get);

        Assert.Equal(1, form.Paid);
    }

    [Fact]
    public void A_gain_shows_for_two_seconds_from_the_last_one()
    {
        var effect = Forms.Get<EffectGetPoint>();
        effect._Init(5);
        game.Run(seconds: 1.5);

        effect._Init(1234567);
        // This is 3.4 s after the first gain but 1.9 s after the second, so the text still shows
        // only if the second call restarted the two seconds.
        game.Run(seconds: 1.9);
        Assert.True(game.Shows("+1.234.567"));
        game.Run(seconds: 0.2);
        Assert.False(effect.isOpened);
    }

    [Fact]
    public void The_loading_screen_waits_fills_its_bar_and_changes_scene()
    {
        Scene.Register("Next", root => root.Add(new LoadingScene(SceneNames.StartUp, timeToLoad: 1)));
        var form = Forms.Get<FormLoading>();

        // The scene is registered as "Next" and asked for as "next", so the lookup has to bridge
        // the difference in case.
        form._Init("next", _timeDelay: 1);
        game.Run(seconds: 0.9);
        Assert.Equal((0, true), (form.imgLoadingBar.Fill, form.isOpened));
        game.Run(seconds: 0.3);
        Assert.Equal((1, "Next"), (form.imgLoadingBar.Fill, Scene.Name));
        game.Run(seconds: 1);
        Assert.Equal(SceneNames.StartUp, Scene.Name);
    }

    [Fact]
    public void A_dialog_runs_the_handler_named_after_its_method_when_the_move_ends()
    {
        var dialog = Scene.Add(new Widget()).Add<DialogHandler>();
        var prize = new Prize();
        dialog.AddAction(prize.Pay);
        // Handlers are keyed by method name, so Pay of another object collides with the first and
        // is refused.
        Assert.Throws<ArgumentException>(() => dialog.AddAction(new Prize().Pay));

        dialog.RunAniX(30, duration: 0.2f, nameof(Prize.Pay));
        dialog.RunAniY(40, duration: 0.4f, DialogHandler.KEY_QUIT);
        Assert.Equal(0, prize.Paid);
        game.Run(seconds: 0.5);

        Assert.Equal((new Vector3(30, 40, 0), 1), (dialog.Node.LocalPosition, prize.Paid));
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(Tween.Forever, 0)]
    public void A_looping_effect_calls_back_only_after_its_last_loop(int loops, int calls)
    {
        var image = Scene.Add(new Image());
        var prize = new Prize();
        EffectUI.EffImageManager.ScaleAndFadeAndLoop(image, valueScale: 3, timeScale: 1, valueFade: 0, timeFade: 1, loops, prize.Pay);

        // Halfway through the second one-second loop the scale is halfway from 1 to 3 and the
        // alpha halfway from 1 to 0. At 4.5 s two loops are long over, while an endless effect has
        // still not called back.
        game.Run(seconds: 1.5);
        Assert.Equal(0, prize.Paid);
        Assert.Equal(2, image.LocalScale.X, tolerance: 0.1);
        Assert.Equal(0.5, image.Alpha, tolerance: 0.05);

        game.Run(seconds: 3);
        Assert.Equal(calls, prize.Paid);
    }

    sealed class Prize : FormBase
    {
        public int Paid { get; private set; }

        public void Pay() => Paid++;

        protected override Widget Build() => Kit.Popup(Key.Reward, Kit.MainButton(Key.Get, () =>
        {
            Pay();
            Close();
        }));
    }
}
