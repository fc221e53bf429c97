using System.Text;

namespace ZMK.Data;

/// <summary>Scrambles save files against casual editing. It keeps no secret and is not encryption.</summary>
public static class DataSecurity
{
    /// <summary>Part of the file format: changing it loses every player's progress.</summary>
    private const byte ScrambleByte = 0x5A;

    public static byte[] Encrypt(string data, bool ignoreCrypt = false)
    {
        var bytes = Encoding.UTF8.GetBytes(data);
        return ignoreCrypt ? bytes : Scramble(bytes);
    }

    public static string Decrypt(byte[] data) => Encoding.UTF8.GetString(Scramble(data));

    private static byte[] Scramble(byte[] bytes) => Array.ConvertAll(bytes, value => (byte)(value ^ ScrambleByte));
}
