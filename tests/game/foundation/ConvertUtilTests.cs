/*
 * Checks the digests and ciphers of ConvertUtil against fixed results from elsewhere, and then
 * that encoding and decoding undo each other. The fixed results matter because a round trip alone
 * would also pass if both directions shared the same mistake.
 */
using System.Text;
using Tavro;
using Zubel.Playtest;

namespace Zubel.Tests;

public sealed class ConvertUtilTests : EngineTest
{
    /// <summary>
    /// The tick lies outside ASCII, so a wrong text encoding would show.
    /// </summary>
    private const string Plain = "Zubel Kitchen ✓ cipher";

    [Theory] // From RFC 1321.
    [InlineData("", "d41d8cd98f00b204e9800998ecf8427e")]
    [InlineData("a", "0cc175b9c0f1b6a831c399e269772661")]
    public void DigestsMatchThePublishedOnes(string text, string digest) => Assert.Equal(digest, ConvertUtil.MD5(text));

    [Fact]
    public void AesMatchesOpenSsl()
    {
        const string cipherText = "L/+4BIKUsE6cqTtibbqVgSLQUyspLLvOyWIzjddez88=";
        var (key, iv) = (Encoding.UTF8.GetBytes("0123456789abcdef0123456789abcdef"), Encoding.UTF8.GetBytes("fedcba9876543210"));
        Assert.Equal(cipherText, ConvertUtil.Encrypt(Plain, key, iv, safeBase64: false));
        // Decrypt is given the web-safe alphabet although Encrypt was asked for plain Base64
        // above, so both forms are covered.
        Assert.Equal(Plain, ConvertUtil.Decrypt(ConvertUtil.Base64ToWebSafeBase64(cipherText), key, iv));
    }

    [Fact]
    public void TheWideCipherMatchesThePublishedVectorOfZeros()
    {
        using var zeroKey = Rig.Empty(new RigOptions { Settings = { ["Security:PassPhrase"] = new string('\0', 16) } });
        var block = Convert.FromHexString("A693B288DF7DAE5B1757640276439230DB77C4CD7A871E24D6162E54AF434891");
        Assert.Equal(ConvertUtil.Base64ToWebSafeBase64(Convert.ToBase64String(block)), ConvertUtil.Encode("\0"));
    }

    [Fact]
    public void TheShippedKeysGiveTheTextBack()
    {
        Assert.Equal(Plain, ConvertUtil.Decode(ConvertUtil.Encode(Plain)));
        var carryingItsIv = ConvertUtil.EncryptData(Plain);
        // A 16-byte IV takes 22 Base64 characters and two of padding, which appear here as commas
        // before the bar that ends it. Each call draws a new IV, so the same text encrypts
        // differently.
        Assert.Equal(",,|", carryingItsIv[22..25]);
        Assert.NotEqual(carryingItsIv, ConvertUtil.EncryptData(Plain));
        Assert.Equal(Plain, ConvertUtil.DecryptData(carryingItsIv));
    }
}
