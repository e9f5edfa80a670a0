/*
 * NetManager.Start fills this in, using the device id as both player_id and player_name.
 */
namespace WispBrawlers.Services.DravnNetWork;

/// <summary>Introduces a player to the logger.</summary>
public sealed class CSNotifyUser : CSMessage
{
    public string request_id = "";
    public string player_id = "";
    public string player_name = "";
    public string version = "";
    public string platform = "";
    public string country = "";
    public string timezone = "";
}
