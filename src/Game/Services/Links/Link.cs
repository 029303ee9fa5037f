namespace Korvallo.Services;

/// <summary>The one way out of the game to a mail program or a browser.</summary>
public static class Link
{
    /// <summary>Addresses come from settings and remote values, so only mail and secure web links are let through.</summary>
    public static void Open(string url)
    {
        if (url is "" or "mailto:" || url.StartsWith("mailto:?", StringComparison.Ordinal))
            Log.Info("No address is configured for this link");
        else if (Uri.TryCreate(url, UriKind.Absolute, out var link) && link.Scheme is "mailto" or "https")
            Outside.Links.Show(link);
        else
            Log.Warning($"This is neither a mail nor a secure web link, and is not opened: {url}");
    }

    public static void MailSupport() =>
        Open(
            string.Format(
                ConstStr.MailUrl,
                Mgr.remoteMgr.GetStringValue(nameof(eRC_KEY.MAIL_URL)),
                AppUtils.VersionLabel
            )
        );

    public static void OpenStorePage() => Open(Const.STORE_URL is "" ? "" : Const.STORE_URL + Const.AppId);
}
