namespace WispBrawlers.Economy.MiniGames;

/// <summary>Tells of something that happened to a reward.</summary>
public delegate void GameEventTreasureHunt(MiniGame_Reward reward);

/// <summary>Tells of a measure, such as a segment's share of the disc.</summary>
public delegate void GameEventFloat(float value);

/// <summary>Tells of an index, such as the segment that won.</summary>
public delegate void GameEventInt(int value);

/// <summary>Asks for a sound.</summary>
public delegate void GameEventAudioClip(AudioClip clip, float volume);
