/*
 * Carries purchase details as text that starts empty, not null. It does not override GetEvent, so
 * asking it for a message name throws NotSupportedException.
 */
namespace WispBrawlers.Services.DravnNetWork;

/// <summary>Tells the logger of a purchase in the store.</summary>
public sealed class CSEvent : CSMessage
{
    public string request_id = "";
    public string player_id = "";
    public string type = "";
    public string product_id = "";
    public string transaction_id = "";
    public string purchase_token = "";
    public string purchase_value = "";
    public string purchase_currency = "";
    public string purchase_date = "";
    public string app_ver = "";
    public string platform = "";
    public string country = "";
    public string timezone = "";
}
