// What holds for a whole frame, and the daylight and fog that follow from it. Laid out as FrameUniforms is.
// Light is kept squared, which is close to linear, so a surface shows as its paint times the root of its light.

const int MostLamps = 4;
const float NearBlend = 10.0;

struct Lamp {
    vec4 place;     // w: one over its range squared
    vec4 direction; // w: the cosine of half its cone
    vec4 light;     // w: how fast it brightens inwards from the cone's edge
};

layout(std140) uniform Frame {
    mat4 viewProjection;
    mat4 toNearShadow;
    mat4 toFarShadow;
    vec3 eye;           float time;
    vec3 sunDirection;  float night;
    vec3 sunlight;      float cloudCover;
    vec3 skylight;      float mountainSnow;
    vec3 bounce;        float nearReach;
    vec3 fillDirection; float clearness;
    vec3 fillLight;     float shadowTexel;
    vec3 fogColour;     float fogDensity;
    vec3 zenith;
    vec3 horizon;
    vec3 clouds;
    vec3 mountains;     float mountainHeight;
    vec4 background;
    Lamp lamps[MostLamps];
    float lampCount;
};

float saturate(float value) { return clamp(value, 0.0, 1.0); }

// Cheaper than smoothstep, and good enough for a narrow edge.
float ramp(float from, float to, float value) { return saturate((value - from) * (1.0 / (to - from))); }

vec3 shadeLight(vec3 normal) {
    return mix(bounce, skylight, normal.y * 0.5 + 0.5) + fillLight * (0.2 + 0.8 * saturate(dot(normal, fillDirection)));
}

vec3 sunOn(vec3 normal) { return sunlight * saturate(dot(normal, sunDirection)); }

// From 1 by the camera to 0 where sharp shadows, lamps and fine grain end.
float nearnessAt(float distance) { return saturate((nearReach - distance) / NearBlend); }

// Far slopes take on the blue of the ranges behind them, and the air glows round the sun.
vec3 hazeTowards(vec3 direction) {
    float glow = saturate(dot(direction, sunDirection));
    glow *= glow;
    vec3 haze = mix(fogColour, mountains, 0.5 * clearness * saturate(direction.y * 9.0 + 0.25));
    return haze + sunlight * (glow * glow * 0.13 * clearness);
}

// The fog's colour in front of a point, and in w how much of the point it hides.
vec4 fogBefore(vec3 point) {
    vec3 ray = point - eye;
    float distance = length(ray);
    float depth = distance * fogDensity;
    return vec4(hazeTowards(ray / max(distance, 0.01)), 1.0 - exp2(-depth * (0.75 + 0.4 * depth)));
}

vec3 skyTowards(vec3 direction) {
    float low = 1.0 - saturate(direction.y);
    low *= low;
    return mix(mix(zenith, horizon, low * low), fogColour, 0.85 * (1.0 - clearness));
}

// A lamp's light wraps round a little, or a head lamp would only graze the trail and leave it dark.
vec3 lampLight(vec3 point, vec3 normal) {
    vec3 sum = vec3(0.0);
    for (int index = 0; index < int(lampCount); index++) {
        vec3 ray = lamps[index].place.xyz - point;
        float squared = dot(ray, ray) + 0.01;
        ray *= inversesqrt(squared);
        float reach = saturate(1.0 - squared * lamps[index].place.w);
        float cone = saturate((-dot(ray, lamps[index].direction.xyz) - lamps[index].direction.w) * lamps[index].light.w);
        sum += lamps[index].light.rgb * (reach * reach * cone * cone * saturate(dot(normal, ray) * 0.6 + 0.4));
    }
    return sum / (1.0 + 0.4 * max(sum.r, sum.g));
}
