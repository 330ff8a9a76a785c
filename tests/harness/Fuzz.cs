namespace Zuvor.Testing;

/// <summary>Seeded damage to outside input, and the faults that it leaves in a log.</summary>
public static class Fuzz
{
    /// <summary>Truncated, padded, bit-flipped or replaced; the first <paramref name="kept"/> bytes stay as they were.</summary>
    public static byte[] Mangle(Random random, byte[] sample, int kept = 0)
    {
        var bytes = (byte[])sample.Clone();
        kept = Math.Min(kept, bytes.Length);
        switch (random.Next(4))
        {
            case 0:
                return bytes[..random.Next(kept, Math.Max(kept + 1, bytes.Length))];
            case 1:
                return [.. bytes, .. Bytes(random, random.Next(1, 64))];
            case 2:
                for (int flips = random.Next(1, 4); flips > 0 && bytes.Length > kept; flips--)
                    bytes[random.Next(kept, bytes.Length)] ^= (byte)(1 << random.Next(8));
                return bytes;
            default:
                return [.. bytes[..kept], .. Bytes(random, random.Next(0, 96))];
        }
    }

    public static byte[] Bytes(Random random, int count)
    {
        var bytes = new byte[count];
        random.NextBytes(bytes);
        return bytes;
    }

    /// <summary>The logged errors that an exception escaped into.</summary>
    public static IEnumerable<string> Faults(IEnumerable<LogEntry> log) =>
        log.Where(entry => entry.Level == LogLevel.Error && entry.Text.Contains("Exception", StringComparison.Ordinal)).Select(entry => entry.Text);

    /// <summary>One line for each kind of fault, for an assertion; FUZZ_REPORT=path writes them whole, with their stacks.</summary>
    public static IEnumerable<string> Kinds(IEnumerable<string> faults, string name)
    {
        var distinct = faults.Distinct().ToList();
        if (Environment.GetEnvironmentVariable("FUZZ_REPORT") is { } report)
            File.WriteAllLines($"{report}.{name}", distinct);
        return distinct.Select(fault => fault.Split('\n')[0].Trim()).Distinct().Take(20);
    }
}
