namespace Engine.Serialization;

/// <summary>Implemented by objects that rebuild derived state after their fields were loaded or copied.</summary>
public interface IAfterLoad
{
    void OnAfterLoad();
}
