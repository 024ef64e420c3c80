using System.Security.Cryptography;
using System.Text;

namespace BrideStudio.Game.State;

/// <summary>Writes and reads a throw-away record once in the background, so the first real load does not wait for its code to compile.</summary>
public static class SaveWarmUp
{
    /// <summary>Starts the warm-up; it touches no file and no shared record, and a failure in it is ignored.</summary>
    public static Task Start() => Task.Run(() =>
    {
        try
        {
            var record = new SaveData();
            var text = SaveJson.Write(record);
            SHA256.HashData(Encoding.UTF8.GetBytes(text));
            SaveJson.Read(record, Encoding.UTF8.GetBytes(text), out _);
        }
        catch (Exception)
        {
            // Only a head start: the real load does the same work and reports its own problems.
        }
    });
}
