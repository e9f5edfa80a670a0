namespace Workshop.Gallery;

/// <summary>Pictures for one folder of the gallery. Classes that give the same name share the folder.</summary>
public interface IGalleryGroup
{
    string Name { get; }

    /// <summary>Lists the pictures. No game is running yet: each picture gets a fresh one when it is taken.</summary>
    IEnumerable<Shot> Shots();
}
