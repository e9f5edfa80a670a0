/*
 * Pins down two parts of the core model: a ViewScript finds its registered handlers by method
 * name, and Helper picks its texts by the language of the device.
 */
using WispBrawlers.Core.Model;
using WispBrawlers.Core.View;

namespace WispBrawlers.Tests.Core;

public class ApplicationModelTests
{
    [Fact]
    public void A_view_calls_a_handler_once_by_its_name_until_it_is_removed()
    {
        var view = new ViewScript();
        var counter = new Counter();
        view.RegisterUpdater(counter.Count);
        view.RegisterUpdater(counter.Count);

        view.OnUpdateUI(nameof(Counter.Count), []);
        view.UnRegisterUpdater(counter.Count);
        view.OnUpdateUI(nameof(Counter.Count), []);

        // A second registration that counted would make this 2, and a removal that failed would
        // let the last update add one more.
        Assert.Equal(1, counter.Calls);
    }

    [Theory]
    [InlineData("vi", "Hủy")]
    [InlineData("ja", "Cancel")]
    [InlineData("", "Cancel")]
    public void The_framework_speaks_Vietnamese_or_else_English(string deviceLanguage, string text)
    {
        using var game = TestGame.Bare(new EngineServices { App = new AppInfo { Language = deviceLanguage } });

        Helper.Init();

        Assert.Equal(text, Helper.GetText("cancel"));
    }

    sealed class Counter
    {
        public int Calls { get; private set; }

        public void Count(Dictionary<string, object?> parameters) => Calls++;
    }
}
