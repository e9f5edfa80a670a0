namespace WispBrawlers.Menus.Tutorials;

/// <summary>One step of the versus tutorial.</summary>
/// <param name="id">Its place, from 0.</param>
/// <param name="targetTransform">What it points at.</param>
/// <param name="Hint">What it says.</param>
/// <param name="HintOffset">From the target's middle to the hint's.</param>
/// <param name="Press">What a press on the target does.</param>
public sealed record TutorialVersus(int id, Widget targetTransform, Key Hint, Vector2 HintOffset, Action Press);
