namespace WispBrawlers.Services.Promotion;

/// <summary>A game that <see cref="PopupNewGames"/> presents: its name, picture and store link.</summary>
public sealed record DataNewGame(string nameGame, Sprite? sprAvt, string linkGame);
