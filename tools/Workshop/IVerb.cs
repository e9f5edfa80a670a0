using System.CommandLine;

namespace Workshop;

/// <summary>One thing the workshop does. Every implementation is found and offered on the command line.</summary>
public interface IVerb
{
    Command Build();
}
