namespace game;

/// <summary>Makes the view of each new unit.</summary>
public interface IUnitViewFactory
{
    IUnitView OnCreate(UID uid);
}
