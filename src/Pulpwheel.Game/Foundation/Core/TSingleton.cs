using System.Reflection;

namespace Pulpwheel.Game.Foundation.Core;

/// <summary>
/// A lazily created single instance of <typeparamref name="T"/>, made through T's non-public parameterless
/// constructor on first read, so that nothing else can make a second one.
/// </summary>
public abstract class TSingleton<T>
    where T : TSingleton<T>
{
    private static readonly object SyncRoot = new();
    private static readonly Type[] EmptyTypes = [];
    private static T? s_Instance;

    public static T Singleton
    {
        get
        {
            var existing = Volatile.Read(ref s_Instance);
            if (existing is not null)
                return existing;
            lock (SyncRoot)
            {
                if (s_Instance is null)
                {
                    var ctor =
                        typeof(T).GetConstructor(
                            BindingFlags.Instance | BindingFlags.NonPublic,
                            binder: null,
                            EmptyTypes,
                            modifiers: null
                        ) ?? throw new InvalidOperationException("class must contain a private constructor");
                    Volatile.Write(ref s_Instance, (T)ctor.Invoke(null));
                }
                return s_Instance!;
            }
        }
    }

    /// <summary>Forgets the instance, so that the next game in the same process starts from nothing.</summary>
    internal static void ResetForNewGame()
    {
        lock (SyncRoot)
            s_Instance = null;
    }
}
