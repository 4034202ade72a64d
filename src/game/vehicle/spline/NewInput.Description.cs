/*
 * Holds the JSON from which the NewInput constructor builds its ActionAsset: one map of four touch
 * actions, each with one touchscreen binding. Actions and bindings are joined by name, as a
 * binding's action field repeats the name of the action it feeds. TouchInputActions looks up the
 * map and the actions by the same names, so a rename has to be made in both places.
 */
namespace Mudline.Game;

// The actions, and the controls they are bound to.
public sealed partial class NewInput
{
    /// <summary>
    /// NormalizeVector2 on the position binding gives CarUserControl a direction of length 1
    /// instead of pixels. Its swipe gain of 100 relies on that: without the processor, a move of
    /// one pixel would already be full steering. An action name missing here makes the lookup throw
    /// while NewInput is being constructed. PrimaryTouch carries a Press on the action and a Hold
    /// on its binding, while PrimaryTouchContact has neither.
    /// </summary>
    private const string Description = """
        {
          "version": 1,
          "name": "NewInput",
          "maps": [
            {
              "name": "TouchInput",
              "id": "0a18fb47-bda8-45e8-aa32-6dd5b3f9eb92",
              "actions": [
                { "name": "PrimaryTouchContact", "type": "Button", "id": "5c948c34-9627-4e63-9ed0-4a43b904612a",
                  "expectedControlType": "Button", "processors": "", "interactions": "", "initialStateCheck": false },
                { "name": "PrimaryTouch", "type": "Button", "id": "da1f6dcf-b256-43b4-ac6f-513642a28b75",
                  "expectedControlType": "Button", "processors": "", "interactions": "Press", "initialStateCheck": false },
                { "name": "PrimaryTouchDelta", "type": "PassThrough", "id": "2102d018-1771-4428-af21-2b2c727bf084",
                  "expectedControlType": "Vector2", "processors": "NormalizeVector2", "interactions": "", "initialStateCheck": false },
                { "name": "PrimaryTouchPosition", "type": "PassThrough", "id": "485b3fb7-c86f-4290-ae7f-45dba9ef34ba",
                  "expectedControlType": "Vector2", "processors": "", "interactions": "", "initialStateCheck": true }
              ],
              "bindings": [
                { "name": "", "id": "c6cda741-9aa2-4440-97c1-8126ca66a9a3", "path": "<Touchscreen>/primaryTouch/press", "action": "PrimaryTouchContact",
                  "interactions": "", "processors": "", "groups": "", "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "c18f23dd-14a9-464b-a709-33111db0020b", "path": "<Touchscreen>/Press", "action": "PrimaryTouch",
                  "interactions": "Hold", "processors": "", "groups": "", "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "3b142067-965b-4d38-b58d-e1e7653ac1cb", "path": "<Touchscreen>/primaryTouch/delta", "action": "PrimaryTouchDelta",
                  "interactions": "", "processors": "", "groups": "", "isComposite": false, "isPartOfComposite": false },
                { "name": "", "id": "c70e1ace-73ae-4abc-a03f-335f61d01972", "path": "<Touchscreen>/primaryTouch/position", "action": "PrimaryTouchPosition",
                  "interactions": "Hold", "processors": "NormalizeVector2", "groups": "", "isComposite": false, "isPartOfComposite": false }
              ]
            }
          ],
          "controlSchemes": []
        }
        """;
}
