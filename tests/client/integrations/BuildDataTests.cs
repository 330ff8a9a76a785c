/*
 * Pins that Parse refuses keystorePass as an unknown setting, so that the name cannot quietly
 * become a client setting.
 */
namespace Zuvor.Client.Tests;

public sealed class BuildDataTests
{
    [Fact]
    public void TheSigningPasswordIsNoneOfTheClientsBusiness()
    {
        var refusal = Assert.Throws<SettingsException>(() => ClientSettings.Parse("""{ "keystorePass": "secret" }"""));

        Assert.Contains("no setting \"keystorePass\"", refusal.Message);
    }
}
