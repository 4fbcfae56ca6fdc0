/*
 * Puts one byte array through both readers and sorts each outcome into read, damaged or escaped. A
 * chunk fills its own instance without locking; adding it to a shared total is not synchronised
 * here, so the caller must hold a lock.
 */
using Carrera.Saves;

namespace Carrera.SaveStress;

/// <summary>What one share of the fuzz run saw; shares are added up at the end.</summary>
internal sealed class FuzzTally
{
    public long Files { get; private set; }

    public long MainRead { get; private set; }

    public long MainDamaged { get; private set; }

    public long ShopRead { get; private set; }

    public long ShopDamaged { get; private set; }

    /// <summary>Every exception that came out other than through the damaged path, with the file's size.</summary>
    public List<string> Escaped { get; } = [];

    public void Check(byte[] bytes)
    {
        Files++;
        try
        {
            MainSaveFormat.Read(bytes);
            MainRead++;
        }
        catch (InvalidDataException)
        {
            MainDamaged++;
        }
        catch (Exception e)
        {
            // Keeps the whole file as hex, so the failing input can be replayed without repeating
            // the run.
            Escaped.Add($"main reader, {bytes.Length} bytes: {e.GetType().Name}: {e.Message} {Convert.ToHexString(bytes)}");
        }

        // A separate try, so the shop reader gets the bytes whatever the main reader did with
        // them.
        try
        {
            var shop = ShopSaveFormat.Read(bytes);
            shop.Reparar();
            ShopSaveFormat.Write(Stream.Null, shop);
            // Raised last: a record counts as read only once it has also been mended and written.
            ShopRead++;
        }
        catch (InvalidDataException)
        {
            ShopDamaged++;
        }
        catch (Exception e)
        {
            Escaped.Add($"shop reader, {bytes.Length} bytes: {e.GetType().Name}: {e.Message} {Convert.ToHexString(bytes)}");
        }
    }

    public void Add(FuzzTally other)
    {
        Files += other.Files;
        MainRead += other.MainRead;
        MainDamaged += other.MainDamaged;
        ShopRead += other.ShopRead;
        ShopDamaged += other.ShopDamaged;
        Escaped.AddRange(other.Escaped);
    }
}
