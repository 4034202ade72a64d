// A mesh's vertex, and how it gets into the world: as one of a scatter's copies, or by its model's matrix.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 colour;
layout(location = 3) in vec4 finish; // gloss, glow, sway
layout(location = 4) in vec2 uv;

#ifdef COPIES
// Each copy is three texels of the list: where it stands with its scale, its rotation, and its tint. The mesh is repeated,
// so that an instance draws several copies, and a corner's number tells which of them it belongs to.
uniform samplerBuffer copies;
uniform int firstCopy;
uniform int copiesPerInstance;
uniform float copyPerCorner;

vec4 copyPlace; // w: scale
vec4 copyRotation;
vec4 copyTint;

void findCopy() {
    int texel = 3 * (firstCopy + gl_InstanceID * copiesPerInstance + int((float(gl_VertexID) + 0.5) * copyPerCorner));
    copyPlace = texelFetch(copies, texel);
    copyRotation = texelFetch(copies, texel + 1);
    copyTint = texelFetch(copies, texel + 2);
}

vec3 turn(vec3 vector) { return vector + 2.0 * cross(copyRotation.xyz, cross(copyRotation.xyz, vector) + copyRotation.w * vector); }

vec3 placedPosition() { return copyPlace.xyz + turn(position) * copyPlace.w; }

vec3 placedNormal() { return turn(normal); }
#else
uniform mat4 toWorld;

vec3 placedPosition() { return (toWorld * vec4(position, 1.0)).xyz; }

vec3 placedNormal() {
    mat3 axes = mat3(toWorld);
    return normalize(axes * (normal / vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]))));
}
#endif

// Gusts travel across the land, so neighbours lean together. The wave is a rounded zigzag, which costs far less than a sine.
vec3 swayed(vec3 point, float seconds) {
    float wave = abs(fract(seconds * 0.27 + point.x * 0.045 + point.z * 0.031) * 2.0 - 1.0);
    float lean = wave * wave * (3.0 - 2.0 * wave) - 0.4;
    float height = max(position.y, 0.0);
    return point + vec3(0.8, 0.0, 0.55) * (lean * finish.z * min(height * 0.22, 0.12 + height * 0.025));
}
