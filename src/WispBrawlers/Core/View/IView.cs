namespace WispBrawlers.Core.View;

/// <summary>Something that redraws itself on a named command.</summary>
public interface IView
{
    void OnUpdateUI(string command, Dictionary<string, object?> parameters);
}
