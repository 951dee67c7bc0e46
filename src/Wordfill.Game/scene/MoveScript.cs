/*
 * Steps an object towards a target each frame and ends the move on arrival or when one second has
 * passed. StartMoving stores the target, the speed and the two ending flags, and Update does
 * nothing until it has set isM. At the end Update snaps to the target, runs the handlers and then
 * destroys or deactivates the object.
 */
using System.Numerics;
using Wordfill.Engine.Scenes;

namespace Wordfill.Game;

/// <summary>Moves its object to a point at a speed; a move ends after one second at the latest.</summary>
public sealed class MoveScript : Component
{
    public delegate void MoveAnimationEndedHandler();

    public event MoveAnimationEndedHandler? OnMoveEnded;

    public float speed;
    public Vector3 moveToPosition;
    public bool isM;
    public bool destroyObjectAfterCompleted;
    public bool deactivateAfterCompleted;
    public float animationTime;

    public bool HasHandlers => OnMoveEnded is not null;

    public void StartMoving(Vector3 moveToPos, MoveAnimationEndedHandler? onMoveEnd, float spd, bool destroyAfterArrived, bool deactivate)
    {
        animationTime = 0f;
        moveToPosition = moveToPos;
        destroyObjectAfterCompleted = destroyAfterArrived;
        deactivateAfterCompleted = deactivate;
        if (onMoveEnd is not null)
        {
            // Removing before adding keeps a handler that is passed again from running twice.
            // Handlers from earlier moves stay subscribed until a move starts with null.
            OnMoveEnded -= onMoveEnd;
            OnMoveEnded += onMoveEnd;
        }
        else
        {
            OnMoveEnded = null;
        }
        isM = true;
        speed = spd;
    }

    protected override void Update()
    {
        if (!isM)
        {
            return;
        }
        animationTime += DeltaTime;
        var p = Transform.Position;
        var target = new Vector2(moveToPosition.X, moveToPosition.Y);
        if ((gamecontroller.Approximately(p.X, target.X) && gamecontroller.Approximately(p.Y, target.Y)) || animationTime >= 1f)
        {
            // Cleared before the handlers run, so a handler may start the next move.
            isM = false;
            animationTime = 0f;
            Transform.Position = target;
            OnMoveEnded?.Invoke();
            if (destroyObjectAfterCompleted)
            {
                Destroy(GameObject);
            }
            else if (deactivateAfterCompleted)
            {
                GameObject.SetActive(false);
            }
            return;
        }
        var from = new Vector3(p, Transform.LocalZ);
        var delta = moveToPosition - from;
        var step = speed * DeltaTime;
        // The last step lands exactly on the target, and the next Update reports the arrival.
        var next = delta.Length() <= step ? moveToPosition : from + (Vector3.Normalize(delta) * step);
        Transform.Position = new Vector2(next.X, next.Y);
        Transform.LocalZ = next.Z;
    }
}
