using System.Text;

namespace WispBrawlers.Platform.Net;

/// <summary>How a request ended: with a status and a body, or with the reason why no answer came.</summary>
public sealed record HttpReply(int Status, byte[] Body, string? NetworkError = null)
{
    public static HttpReply Of(string text, int status = 200) => new(status, Encoding.UTF8.GetBytes(text));

    public static HttpReply Failed(string reason) => new(Status: 0, Body: [], reason);
}
