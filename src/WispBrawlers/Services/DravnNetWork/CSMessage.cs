namespace WispBrawlers.Services.DravnNetWork;

/// <summary>A message of the event logger's protocol.</summary>
public interface IMessage
{
    /// <summary>The message's name among the <see cref="CoreEvents"/>.</summary>
    string GetEvent();
}

/// <summary>The base of the logger's records. Their own send operations send nothing: no record leaves the device.</summary>
public abstract class CSMessage : IMessage
{
    public long clientTime = LocalMilliseconds();

    /// <summary>Milliseconds from 1970 to the local time, not to UTC.</summary>
    public static long LocalMilliseconds() => (Clock.Now - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;

    public virtual string GetEvent() => throw new NotSupportedException($"{GetType().Name} has no message name.");

    public void Send(bool isImportant) { }

    public void Send(string url, bool isRequiredHeader) { }
}
