using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace bvx.zuvor;

/// <summary>
/// The token that a partner's page reads the player from: a JSON Web Token signed with HMAC-SHA256 whose only claim is the
/// uid. Partners read this form, so it has no expiry, and anyone who holds the key can forge one.
/// </summary>
public static class SponsorToken
{
    public static string EncodeJWT(string uid, string key)
    {
        string header = Part("""{"alg":"HS256","typ":"JWT"}"""u8);
        string payload = Part(JsonSerializer.SerializeToUtf8Bytes(new Dictionary<string, string> { ["uid"] = uid }));
        string signed = $"{header}.{payload}";
        // The key's own letters: ASCII would make every Thai one "?", and a key of them as weak as its length.
        string signature = Part(HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.ASCII.GetBytes(signed)));
        return $"{signed}.{signature}";
    }

    private static string Part(ReadOnlySpan<byte> bytes) => Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');
}
