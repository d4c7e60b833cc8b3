using Coilwalker.Content.People;
using Coilwalker.Content.Valley;

namespace Coilwalker.Content.Levels;

// Those who work on the village square and have no business with the player.
public sealed partial class OutdoorScene
{
    private void AddTradespeople()
    {
        Place(Workplaces.Merchant(), Spots.Merchant);
        Place(Workplaces.Welder(), Spots.Welder);

        void Place(SceneObject figure, Spot spot)
        {
            (figure.LocalPosition, figure.LocalRotation) = (spot.Position, spot.Rotation);
            _roots.Add(figure);
        }
    }
}
