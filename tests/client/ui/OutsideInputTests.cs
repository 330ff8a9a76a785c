/*
 * Checks how the client takes text from outside: addresses to open, words in a text box and stored
 * lists. The list tests share one format, base64 round a binary list. They write it with
 * BVXHelper.Encode or build it by hand in Installed, then cut, alter or retype the bytes before
 * BVXHelper.Decode reads them.
 */
using System.Text;

namespace Zuvor.Client.Tests;

public class OutsideInputTests
{
    [Theory]
    [InlineData("https://shop.example/a?b=1", true)]
    [InlineData("HTTP://shop.example", true)]
    [InlineData("market://details?id=a.b", true)]
    [InlineData("itms-apps://store.example/app/1", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("smb://host/https://", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    [InlineData("https://shop.example/\nrm", false)]
    [InlineData(null, false)]
    public void Only_web_and_store_addresses_reach_the_opener(string? address, bool allowed) =>
        Assert.Equal(allowed, ExternalLink.IsAllowed(address, out _));

    /// <summary>
    /// A comma or a space keeps text Latin, but the full stop in "1,234.50" does not. Minus signs
    /// may lead a number, even two of them, but not stand inside it, and an e-mail address needs a
    /// dot after the at sign.
    /// </summary>
    [Theory]
    [InlineData("", false, false, false)]
    [InlineData("Somchai 99, ok", true, false, false)]
    [InlineData("สมชาย", false, false, false)]
    [InlineData("1,234.50", false, true, false)]
    [InlineData("--42", false, true, false)]
    [InlineData("4-2", false, false, false)]
    [InlineData("1 000", true, false, false)]
    [InlineData("som@mail.example", false, false, true)]
    [InlineData("som@mail", false, false, false)]
    public void A_text_box_tells_what_kind_of_text_it_holds(string text, bool latin, bool number, bool email)
    {
        using var stage = new Stage(new AssetLibrary([], new ComponentCatalog()));
        var box = new Node("box").Add<BVXTextBox>();
        box.SetText(text);
        Assert.Equal((latin, number, email), (box.IsEngAndNumber(), box.IsHasOnlyNumber(), box.IsEmail()));
    }

    [Fact]
    public void A_stored_list_reads_back_as_it_was_written()
    {
        // These cover no texts at all, an empty text, a repeated one, letters of several bytes,
        // and a length of 300, which does not fit in one byte.
        foreach (string[] texts in new[] { [], new[] { "1001", "", "น้ำฝน", new string('x', 300), "1001" } })
            Assert.Equal(texts, BVXHelper.Decode(BVXHelper.Encode(texts)));
    }

    [Fact]
    public void A_list_from_an_installed_client_is_read_without_its_spare_capacity()
    {
        byte[] stored = Installed("System.Collections.Generic.List`1[[System.String, mscorlib, Version=4.0.0.0]]");
        Assert.Equal(["42"], BVXHelper.Decode(Convert.ToBase64String(stored)));
    }

    [Fact]
    public void Anything_but_a_list_of_texts_reads_as_empty()
    {
        byte[] list = Convert.FromBase64String(BVXHelper.Encode(["a", "b"]));
        // Cuts the list at each length from 0 to one byte short of whole, then adds a well-formed
        // object whose type name is not a list.
        var damaged = Enumerable.Range(0, list.Length).Select(length => list[..length]).Append(Installed("System.Diagnostics.Process"));
        Assert.All([null, "not base64!", .. damaged.Select(Convert.ToBase64String)], (string? text) => Assert.Empty(BVXHelper.Decode(text)));

        // Whatever one wrong byte makes of it, reading does not throw.
        for (int i = 0; i < list.Length; i++)
        {
            // The result is not checked, since a changed letter can still leave a readable list.
            foreach (byte wrong in new byte[] { 0, 1, 7, 13, 0x7F, 0xFF })
                BVXHelper.Decode(Convert.ToBase64String([.. list[..i], wrong, .. list[(i + 1)..]]));
        }
    }

    /// <summary>One text in an array with room for four.</summary>
    private static byte[] Installed(string type) =>
    [
        .. Convert.FromHexString("0001000000FFFFFFFF0100000000000000" + "0401000000"), (byte)type.Length, .. Encoding.ASCII.GetBytes(type),
        3, 0, 0, 0, 6, .. "_items"u8, 5, .. "_size"u8, 8, .. "_version"u8,
        .. Convert.FromHexString("0600000808" + "0902000000" + "01000000" + "01000000" + "110200000004000000" + "0603000000023432" + "0D03" + "0B"),
    ];
}
