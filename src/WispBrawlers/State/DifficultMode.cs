namespace WispBrawlers.State;

/// <summary>How strong a versus opponent is.</summary>
public enum DifficultMode
{
    Easy,
    Normal,
    Hard,
    Hell,
    God,
}
