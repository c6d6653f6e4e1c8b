namespace d2;

/// <summary>A pool that can drop its idle objects.</summary>
public interface IPool
{
    void Clear();
}
