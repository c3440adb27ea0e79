namespace KVX.Engine.Scenes;

/// <summary>Something that moves inside an object, such as a bone, and that the object's children can ride.</summary>
public interface IMount
{
    /// <summary>From the mount's space to that of the object it belongs to, as posed now.</summary>
    Matrix4x4 Matrix { get; }
}
