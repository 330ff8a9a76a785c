using System.Text;

namespace Zuvor.Sandbox;

/// <summary>The terminal's lines, none held past a bound: a line that never ends would otherwise fill the memory.</summary>
public static class ControlLines
{
    /// <summary>Far more than any control needs.</summary>
    public const int Longest = 4_096;

    /// <summary>Each line in turn, without its end; null for one longer than the bound, which is read past and dropped.</summary>
    public static IEnumerable<string?> Read(TextReader input, int longest = Longest)
    {
        var (line, buffer) = (new StringBuilder(), new char[4_096]);
        bool isTooLong = false;
        for (int count; (count = input.Read(buffer, 0, buffer.Length)) > 0;)
        {
            for (int at = 0; at < count;)
            {
                int end = Array.IndexOf(buffer, '\n', at, count - at);
                int stop = end < 0 ? count : end;
                isTooLong |= line.Length + stop - at > longest;
                if (!isTooLong)
                    line.Append(buffer, at, stop - at);
                if (end < 0)
                    break;
                yield return isTooLong ? null : line.ToString().TrimEnd('\r');
                line.Clear();
                (isTooLong, at) = (false, end + 1);
            }
        }
        if (line.Length > 0 || isTooLong)
            yield return isTooLong ? null : line.ToString();
    }
}
