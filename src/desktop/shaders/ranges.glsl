// The mountains round the horizon. They travel with the camera, and their feet stand in the haze.

#include "frame.glsl"

VARYING vec4 rock; // a: height, from 0 at the foot to 1 at the highest peak
VARYING vec3 snow;
VARYING vec4 haze;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 4) in vec2 heightAndRemoteness;

void main() {
    gl_Position = viewProjection * vec4(eye + vec3(position.x, min(position.y, position.y * mountainHeight), position.z), 1.0);
    float sun = saturate(dot(normal, sunDirection) * 0.8 + 0.2);
    rock = vec4(mountains * (0.8 + sunlight * sun * 0.42), heightAndRemoteness.x);
    snow = sqrt(skylight * 1.35 + sunlight * sun * 0.62);
    vec3 direction = normalize(position);
    float hidden = mix(1.0, heightAndRemoteness.y, clearness * saturate(direction.y * 11.0));
    haze = vec4(hazeTowards(vec3(direction.x, min(direction.y, 0.02), direction.z)), hidden);
}
#else
out vec4 pixel;

void main() {
    vec3 seen = mix(rock.rgb, snow, ramp(0.0, 0.01, rock.a - 1.0 + mountainSnow * 1.2) * ramp(0.0, 0.05, mountainSnow));
    pixel = vec4(mix(mix(seen, haze.rgb, haze.a), background.rgb, background.a * 0.5), 1.0);
}
#endif
