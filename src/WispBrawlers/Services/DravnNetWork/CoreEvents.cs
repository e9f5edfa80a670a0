/*
 * Names the logger's messages in one place, so that the GetEvent overrides of the log records
 * share the same spelling. The values are protocol text, and changing one changes what GetEvent
 * returns.
 */
namespace WispBrawlers.Services.DravnNetWork;

/// <summary>The logger's message names: CS from client to server, SC back.</summary>
public static class CoreEvents
{
    public const string CS_INIT_SESSION = "cs_init_session";
    public const string SC_INIT_SESSION = "sc_init_session";
    public const string CS_UPDATE_ACCOUNT = "cs_update_account";
    public const string SC_UPDATE_ACCOUNT_RSP = "sc_update_account_rsp";
    /// <summary>
    /// Not every name has a partner: this one has no CS request here, and cs_level_log has no SC
    /// reply.
    /// </summary>
    public const string SC_CLIENT_CONFIG = "sc_client_config";
    public const string CS_LEVEL_LOG = "cs_level_log";
    public const string CS_INAPP_LOG = "cs_inapp_log";
    public const string CS_RESOURCE_LOG = "cs_resource_log";
    public const string CS_AD_LOG = "cs_ad_log";
    public const string SC_AD_LOG = "sc_ad_log";
    public const string CS_UPDATE_AD_LOG = "cs_update_ad_log";
    public const string SC_UPDATE_AD_LOG = "sc_update_ad_log";
    public const string CS_LOAD_GAME_LOG = "cs_load_game_log";
    public const string SC_LOAD_GAME_LOG = "sc_load_game_log";
    public const string CS_FORCE_UPDATE_VERSION = "cs_force_update_version";
    public const string SC_FORCE_UPDATE_VERSION = "sc_force_update_version";
    public const string CS_FORCE_CLOSE = "cs_force_close";
    public const string SC_FORCE_CLOSE = "sc_force_close";
}
