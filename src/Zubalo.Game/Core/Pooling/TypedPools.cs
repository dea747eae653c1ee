/*
 * Lets callers name a pool by type instead of by string, passing each call on with the class's
 * short name as the key. The results are cast back, so a pool created by string under that name
 * must hold objects of that class.
 */
namespace Zubalo.Game.Core;

/// <summary>Pools that are named after the class of their objects.</summary>
public static class TypedPools
{
    extension(IPrecacheSystem pools)
    {
        /// <summary>Does nothing when the pool exists already.</summary>
        public void Create<T>(Func<T> template, int initialSize, int growSize)
            where T : PrecachableObject
        {
            if (!pools.HasPrecache(typeof(T).Name))
            {
                pools.Create(typeof(T).Name, template, initialSize, growSize);
            }
        }

        public T? GetObject<T>()
            where T : PrecachableObject => (T?)pools.GetObject(typeof(T).Name);

        // The key comes from T as compiled, not from the object's runtime class, so a variable of
        // a base type names a different pool.
        public bool ReturnToPrecache<T>(T obj)
            where T : PrecachableObject => pools.ReturnToPrecache(typeof(T).Name, obj.Node);

        public bool RecallAll<T>()
            where T : PrecachableObject => pools.RecallAll(typeof(T).Name);

        public void ForEach<T>(Action<T> action)
            where T : PrecachableObject => pools.ForEach(typeof(T).Name, obj => action((T)obj));

        public bool ClearPrecache<T>()
            where T : PrecachableObject => pools.ClearPrecache(typeof(T).Name);
    }
}
