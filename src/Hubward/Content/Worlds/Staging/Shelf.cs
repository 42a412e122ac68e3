using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Hubward.Content;

/// <summary>
/// What one world's scenery is made of: its props and islets, each made when first asked for. They are kept from one of the
/// world's levels to the next, and let go once a level of another world is staged; should the player go back, they are soon
/// made again behind the wipe.
/// </summary>
public sealed class Shelf
{
    private static readonly List<Shelf> s_All = [];

    // The map models its pages on other threads, from the same props.
    private readonly ConcurrentDictionary<string, object> kept = [];

    public Shelf()
    {
        lock (s_All)
            s_All.Add(this);
    }

    /// <summary>Lets go of all that every other shelf holds.</summary>
    public static void KeepOnly(Shelf staged)
    {
        lock (s_All)
        {
            foreach (var shelf in s_All)
            {
                if (shelf != staged)
                    shelf.kept.Clear();
            }
        }
    }

    /// <summary>The thing of that name, made unless the shelf holds it.</summary>
    public T Keep<T>(Func<T> make, [CallerMemberName] string name = "") where T : class =>
        (T)kept.GetOrAdd(name, static (_, make) => make(), make);
}
