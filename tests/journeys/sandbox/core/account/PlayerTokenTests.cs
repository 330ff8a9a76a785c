using Zuvor.Sandbox;

namespace Zuvor.Journeys;

/// <summary>Uids are given in order and shown to all: a token for the HTTPS services names its player only with its secret.</summary>
public sealed class PlayerTokenTests
{
    private readonly World world = new(DateTimeOffset.UnixEpoch, seed: 1, Path.Combine(Repository.Root, "bundles"));

    public enum Secret { None, Another, Altered, Own }

    [Theory]
    [InlineData(Secret.None)]
    [InlineData(Secret.Another)]
    [InlineData(Secret.Altered)]
    [InlineData(Secret.Own)]
    public void ATokenNamesItsPlayerOnlyWithTheirSecret(Secret kind)
    {
        var player = world.Accounts.Create(Provider.Guest, "device");
        string token = kind switch
        {
            Secret.None => $"sandbox-token-{player.Uid}",
            Secret.Another => $"sandbox-token-{player.Uid}.{Logins.SecretOf(world.Accounts.Create(Provider.Guest, "stranger"))}",
            Secret.Altered => Logins.TokenOf(player)[..^1] + "x",
            _ => Logins.TokenOf(player),
        };

        Assert.Equal(kind == Secret.Own ? player : null, world.Get<Logins>().HolderOf(token));
    }
}
