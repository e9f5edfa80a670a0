namespace WispBrawlers.Core.Localization;

/// <summary>A piece of a label: the key's text, or <paramref name="stringText"/> as it stands when that is not empty.</summary>
public readonly record struct MultiKeyText(Key key = default, string stringText = "");
