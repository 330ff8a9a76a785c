namespace bvx.zuvor;

/// <summary>The server demands an update. There is no way past this but the store.</summary>
public sealed class ZuvorApplicationUpdatePopup : UpdatePrompt
{
    private string m_iosURL = "", m_androidURL = "";

    protected override (string Ios, string Android) StorePages => (m_iosURL, m_androidURL);

    public void SetURL(string iosURL, string androidURL) => (m_iosURL, m_androidURL) = (iosURL, androidURL);
}
